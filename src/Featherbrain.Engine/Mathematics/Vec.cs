/*
 * Gives vectors the same guarded arithmetic that Scalar gives numbers, holding blend factors to
 * 0..1 and answering zero where a direction is missing. Normalized is the base for clamping
 * lengths and finding perpendiculars. Slerp borrows its turn from Quat, which in turn calls back
 * here for Normalized and Perpendicular, so a change to those reaches rotations too.
 */
namespace Featherbrain.Engine.Mathematics;

/// <summary>Directions and vector operations of our left-handed space. Angles are degrees.</summary>
public static class Vec
{
    /// <summary>
    /// Compared with squared lengths, so vectors up to 0.00001 long count as having no direction.
    /// </summary>
    private const float Tiny = 1e-10f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>
    /// One sum tests all three: an infinity or NaN survives the addition, and opposite infinities
    /// make NaN. Finite components so huge that their sum overflows also fail.
    /// </summary>
    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X + v.Y + v.Z);

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    /// <summary>
    /// The length of onto does not matter. A near-zero onto gives zero, which makes ProjectOnPlane
    /// return its vector unchanged.
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onto)
    {
        var lengthSquared = onto.LengthSquared();
        return lengthSquared > Tiny ? onto * (Vector3.Dot(v, onto) / lengthSquared) : Vector3.Zero;
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 v) => Vector3.Cross(MathF.Abs(v.Normalized().Y) < 0.99f ? Up : Forward, v).Normalized();

    /// <summary>
    /// Needs no unit vectors. Adding 0f turns a negative zero dot into a positive one, since
    /// Atan2(0, -0) would report 180 degrees for a zero vector.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.RadToDeg;

    /// <summary>
    /// From Forward to Right about Up is +90, and the reverse is -90. Exactly opposite vectors give
    /// +180, as their cross product is zero.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Angle(from, to) : Angle(from, to);

    /// <summary>Blends from a to b, with t held to 0..1.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Scalar.Clamp01(t));

    /// <summary>Turns a towards b and blends their lengths.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        // A vector this short has no direction to turn from or to, so the blend runs straight.
        if (a.LengthSquared() < Tiny || b.LengthSquared() < Tiny)
        {
            return Lerp(a, b, t);
        }

        // Direction and length are blended apart: halfway between lengths 2 and 4 the result is 3
        // long, at half the angle.
        var turn = Quat.Slerp(Quaternion.Identity, Quat.FromTo(a, b), t);
        return turn.Rotate(a.Normalized()) * Scalar.Lerp(a.Length(), b.Length(), t);
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
    }

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds) => new(
        Scalar.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, seconds),
        Scalar.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, seconds),
        Scalar.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, seconds));
}
