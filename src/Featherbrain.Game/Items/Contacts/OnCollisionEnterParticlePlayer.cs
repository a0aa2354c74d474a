namespace Featherbrain.Game.Items;

/// <summary>Rents an effect on contact. The effect has to return itself to the pool.</summary>
public sealed class OnCollisionEnterParticlePlayer : ContactReaction
{
    private const float Lift = 0.15f;

    public Template? explosionVFX;

    protected override void React()
    {
        if (explosionVFX is not null)
        {
            Pool.Rent(explosionVFX, Transform.Position + Vec.Up * Lift, Quaternion.Identity);
        }
    }
}
