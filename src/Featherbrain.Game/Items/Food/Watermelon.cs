/*
 * A hard enough collision swaps the melon for one rented half per model, hands each half to
 * MelonHalves, which limits how many lie about, and returns the melon to the pool. OnEnable and
 * OnDisable make it whole again for its next use.
 */
namespace Featherbrain.Game.Items;

/// <summary>Breaks into two halves that can be carried and thrown in their turn.</summary>
public sealed class Watermelon : PickableItem, ICollisionEnter
{
    private const float HalfImpulseShare = 0.3f;

    public required Template halfWatermelonPrefab;

    /// <summary>The two models that make up the whole melon.</summary>
    public required Transform[] halfWatermelonMeshes;

    /// <summary>An impulse, not a force.</summary>
    public float brokenForceThreshold;

    private bool isBroken;

    public void OnCollisionEnter(Collision collision)
    {
        if (isBroken || collision.Impulse.Length() < brokenForceThreshold)
        {
            return;
        }

        // Set before anything else, so that another contact can't put out a second pair of halves.
        isBroken = true;
        foreach (var model in halfWatermelonMeshes)
        {
            model.Object.SetActive(false);
            var half = Pool.Rent(halfWatermelonPrefab, model.Position, model.Rotation);
            half.Transform.LocalScale = Vector3.One;
            var piece = half.Require<ItemBase>();
            // Each half gets 0.3 of the impulse: a knock of 10 throws both with 3.
            piece.OnThrow(collision.Impulse * HalfImpulseShare);
            Object.World.Get<MelonHalves>().Add(piece);
        }

        AudioManager.Ins.PlaySFX(SoundIds.SlimeSplash, Transform.Position);
        Pool.Return(Object);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var model in halfWatermelonMeshes)
        {
            model.Object.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isBroken = false;
    }
}
