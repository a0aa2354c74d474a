namespace Featherbrain.Engine.Physics;

/// <summary>
/// Asks what is where, as the transforms stand now. Without a mask all layers are seen, and triggers are seen unless told not to.
/// A single cast, and any ray, skips a collider that it starts in; a sweep for all hits reports those at distance 0.
/// The "All" casts fill the buffer nearest first and return the count. A capsule runs between the centres of its two caps.
/// </summary>
public static class PhysicsQuery
{
    private const float Endless = float.PositiveInfinity;

    public static bool Raycast(Ray ray, out Hit hit, float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.First(Convex.Sphere(origin, 0f), direction, out hit, distance, mask, triggers);

    public static int RaycastAll(
        Vector3 origin, Vector3 direction, Span<Hit> hits, float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.All(Convex.Sphere(origin, 0f), direction, hits, distance, mask, triggers, withOverlaps: false);

    public static bool SphereCast(
        Vector3 centre, float radius, Vector3 direction, out Hit hit,
        float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.First(Convex.Sphere(centre, radius), direction, out hit, distance, mask, triggers);

    public static int SphereCastAll(
        Vector3 centre, float radius, Vector3 direction, Span<Hit> hits,
        float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.All(Convex.Sphere(centre, radius), direction, hits, distance, mask, triggers, withOverlaps: true);

    public static bool CapsuleCast(
        Vector3 a, Vector3 b, float radius, Vector3 direction, out Hit hit,
        float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.First(Convex.Capsule(a, b, radius), direction, out hit, distance, mask, triggers);

    public static int CapsuleCastAll(
        Vector3 a, Vector3 b, float radius, Vector3 direction, Span<Hit> hits,
        float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.All(Convex.Capsule(a, b, radius), direction, hits, distance, mask, triggers, withOverlaps: true);

    public static bool BoxCast(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 direction, out Hit hit,
        float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.First(Convex.Box(centre, halfSize, rotation), direction, out hit, distance, mask, triggers);

    public static int BoxCastAll(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Vector3 direction, Span<Hit> hits,
        float distance = Endless, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.All(Convex.Box(centre, halfSize, rotation), direction, hits, distance, mask, triggers, withOverlaps: true);

    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.Overlaps(Convex.Sphere(centre, radius), found, mask, triggers);

    public static int OverlapCapsule(
        Vector3 a, Vector3 b, float radius, Span<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.Overlaps(Convex.Capsule(a, b, radius), found, mask, triggers);

    public static int OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        ShapeSearch.Overlaps(Convex.Box(centre, halfSize, rotation), found, mask, triggers);

    /// <summary>Every collider in the sphere, however many, in a new array.</summary>
    public static Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask? mask = null, bool triggers = true)
    {
        var found = new Collider[ShapeSearch.MostOverlaps(Convex.Sphere(centre, radius))];
        return found[..OverlapSphere(centre, radius, found, mask, triggers)];
    }

    /// <summary>The shortest move that would take a collider out of another, were its object at this place.</summary>
    public static bool Penetration(
        Collider collider, Vector3 position, Quaternion rotation, Collider other, out Vector3 direction, out float depth) =>
        Gap.Penetration(collider.ShapeAt(new Placement(position, rotation)), other.CurrentShape, out direction, out depth);

    public static bool CapsulePenetration(Vector3 a, Vector3 b, float radius, Collider other, out Vector3 direction, out float depth) =>
        Gap.Penetration(Convex.Capsule(a, b, radius), other.CurrentShape, out direction, out depth);
}
