/*
 * Knocks the bird with a shot if it can be attacked, and shows an impact effect on anything else
 * it strikes.
 */
namespace Featherbrain.Game.Items;

/// <summary>A shot at the bird.</summary>
public sealed class ProjectileEnemy : PooledProjectile
{
    public Template[]? environmentImpactPrefabs;

    /// <summary>
    /// With this turned off in the settings, only the bird or the countdown ends the shot.
    /// </summary>
    public ProjectileEnemy() => destroyOnImpact = true;

    protected override void OnImpact(in Collision collision)
    {
        var isBird = collision.Object.Tag == Tags.PLAYER;
        if (!isBird)
        {
            SpawnImpactEffect(environmentImpactPrefabs, collision.Point, collision.Normal);
        }
        else if (collision.Object.Get<KnockoutManager>() is { } bird && bird.CanAttack())
        {
            bird.TakeHit();
            SpawnImpactEffect(bloodImpactPrefabs, collision.Point, collision.Normal);
        }

        if (isBird || destroyOnImpact)
        {
            ReturnToPool();
        }
    }
}
