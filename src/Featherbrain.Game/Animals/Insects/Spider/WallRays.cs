namespace Featherbrain.Game.Animals;

/// <summary>What the climbing spider feels for: the wall under its body, and the way along it.</summary>
public static class WallRays
{
    private const float NoLength = 0.00001f;

    /// <summary>The look rotation along the wall with the wall's normal as up.</summary>
    public static Quaternion Along(Vector3 forward, Vector3 normal)
    {
        var along = normal.LengthSquared() < float.Epsilon ? forward : Vec.ProjectOnPlane(forward, normal);
        along = along.Length() < NoLength ? Vector3.Zero : Vector3.Normalize(along);
        return Quat.LookAlong(along, normal);
    }

    /// <summary>A ray from so far up the spider's back, down into what it stands on.</summary>
    public static bool Under(Transform spider, float offset, float distance, LayerMask mask, out Hit hit) =>
        PhysicsQuery.Raycast(spider.Position + (spider.Up * offset), -spider.Up, out hit, distance, mask, triggers: false);
}
