namespace Featherbrain.Engine.Navigation;

/// <summary>Geometry on the ground plan, where a point is (x, z).</summary>
internal static class Plan
{
    public static Vector2 OnPlan(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 InSpace(this Vector2 v) => new(v.X, 0f, v.Y);

    /// <summary>Positive when b points to the left of a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Turned(this Vector2 v, float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.DegToRad);
        return new Vector2(v.X * cosine - v.Y * sine, v.X * sine + v.Y * cosine);
    }

    public static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? a : Vector2.Lerp(a, b, Scalar.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b)));
}
