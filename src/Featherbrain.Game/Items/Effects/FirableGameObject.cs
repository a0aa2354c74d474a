namespace Featherbrain.Game.Items;

/// <summary>Something in the world that burns, once, and is gone.</summary>
public sealed class FirableGameObject : Component, IFirable
{
    public required Template fireVfxPrefab;
    public float fireDuration;

    /// <summary>How long the flames have to die down after the object has gone.</summary>
    public float delayStopFireDuration;

    private bool isFired;
    private ParticleEmitter? fireInstance;

    public bool CanFire() => !isFired;

    public void Fire()
    {
        if (!isFired)
        {
            isFired = true;
            Burn().Forget();
        }
    }

    private async FrameTask Burn()
    {
        var position = Transform.Position.WithY(MathF.Max(0, Transform.Position.Y));
        fireInstance = Pool.Rent(fireVfxPrefab, position, rotation: null).Require<ParticleEmitter>();
        fireInstance.Play();
        AudioManager.Ins.PlayLoop(SoundIds.Fire, position);

        await Wait.Seconds(fireDuration, DestroyToken);
        Object.SetActive(false);
        fireInstance.Stop();

        await Wait.Seconds(delayStopFireDuration, DestroyToken);
        AudioManager.Ins.StopLoop(SoundIds.Fire, fade: true);
        Pool.Return(fireInstance.Object);
    }
}
