/*
 * OnStart stocks the pile with a few delayed SpawnPoop calls, and PoopItem asks for one more each
 * time a poop splats.
 */
namespace Featherbrain.Game.Items;

/// <summary>Keeps the poop pile stocked.</summary>
public sealed class PoopManager : Singleton<PoopManager>
{
    private const float GrowSeconds = 0.3f;

    public List<Template> poopPrefabs = [];
    public int initialSpawnCount = 4;
    public float minSpawnDelay = 0.05f;
    public float maxSpawnDelay = 0.2f;
    public float spawnHeight = 0.1f;

    /// <summary>The pile; the manager's own place unless set.</summary>
    public Transform? spawnTransform;

    public void SpawnPoop()
    {
        if (poopPrefabs.Count == 0)
        {
            return;
        }

        var position = (spawnTransform ?? Transform).Position + (Vec.Up * spawnHeight);
        var poop = Pool.Rent(Rng.Pick(poopPrefabs), position, Quat.Euler(0, Rng.Range(0f, 360f), 0)).Transform;
        // Grows from nothing, and OutBack carries it a little past full size before it settles at
        // 1.
        poop.LocalScale = Vector3.Zero;
        poop.ScaleTo(1, GrowSeconds).WithEase(Ease.OutBack);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < initialSpawnCount; i++)
        {
            // The delay is drawn afresh and multiplied by i, so the first has none and the fourth
            // (i = 3) waits 0.15 to 0.6 s by default.
            Tween.Delay(Rng.Range(minSpawnDelay, maxSpawnDelay) * i, SpawnPoop).BoundTo(this);
        }
    }

    protected override void OnDestroy() => Tween.KillAll(this);
}
