namespace Featherbrain.Game.Items;

/// <summary>A pooled effect that makes one of its sounds, if it has any, and goes back after a while.</summary>
public sealed class ImpactScript : Component
{
    public required SoundSource audioSource;
    public float despawnTimer = 10;
    public SoundClip[] impactSounds = [];

    protected override void OnEnable()
    {
        StartRoutine(Despawn());
        if (impactSounds.Length > 0)
        {
            audioSource.Clip = Rng.Pick(impactSounds);
            audioSource.Play();
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Despawn()
    {
        yield return Wait.Seconds(despawnTimer);
        Pool.Return(Object);
    }
}
