namespace Featherbrain.Game.Player;

/// <summary>Where the crosshair points: what everything the bird throws or fires is aimed at.</summary>
public static class AimPoint
{
    public const float ThrowRange = 100f;
    public const float ShotRange = 1000f;

    private const float TooClose = 1f;
    private const float PastTooClose = 5f;

    public static Vector3 Find(Camera camera, LayerMask layers, float range)
    {
        var ray = camera.CentreRay;
        if (!PhysicsQuery.Raycast(ray.Origin, ray.Direction, out var hit, range, layers))
        {
            return ray.PointAt(range);
        }

        // Something right at the lens is behind the bird; aiming at it would fire backward.
        return hit.Distance < TooClose ? ray.PointAt(PastTooClose) : hit.Point;
    }

    /// <summary>The unit direction from a muzzle or a hand to the main camera's aim point; zero without a camera.</summary>
    public static Vector3 DirectionFrom(Vector3 origin, LayerMask layers, float range) =>
        Camera.Main is { } camera ? (Find(camera, layers, range) - origin).Normalized() : Vector3.Zero;
}
