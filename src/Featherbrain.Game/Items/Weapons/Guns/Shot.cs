/*
 * Rents a projectile turned along its direction and gives it speed, if it has a Body.
 */
namespace Featherbrain.Game.Items;

/// <summary>Sends projectiles on their way.</summary>
public static class Shot
{
    public static void Fire(Template projectile, Vector3 from, Vector3 direction, float speed) =>
        Pool.Rent(projectile, from, Quat.LookAlong(direction)).Get<Body>()?.Velocity = direction * speed;
}
