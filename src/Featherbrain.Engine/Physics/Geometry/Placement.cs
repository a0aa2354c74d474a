/*
 * Maps points between a placed frame and the space around it, and blends, compares and measures
 * poses. ToWorld turns a point and then shifts it; ToLocal undoes this in reverse order. The
 * conjugate serves as the inverse rotation, so rotations must have unit length.
 */
namespace Featherbrain.Engine.Physics;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Placement LocalOf(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    public static Placement Blend(Placement from, Placement to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Slerp(from.Rotation, to.Rotation, amount));

    /// <summary>Equal but for the rounding that a trip through parent spaces leaves.</summary>
    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-9f;

    /// <inheritdoc cref="Same(Vector3, Vector3)"/>
    public static bool Same(Quaternion a, Quaternion b) => MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-10f;

    /// <summary>The shortest turn between two rotations, as its axis times its angle in radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        // A quaternion and its negative are the same rotation; flipping when W is negative picks
        // the turn of at most 180 degrees.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -1f : 1f);
        float sine = axis.Length();
        // The length is the sine of half the angle: for 90 degrees both arguments are about 0.707,
        // giving π/4, doubled to π/2. Tiny turns return zero to avoid dividing by almost nothing.
        return sine < 1e-7f ? Vector3.Zero : axis * (2f * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }

    public bool SameAs(Placement other) => Same(Position, other.Position) && Same(Rotation, other.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    /// <summary>
    /// Its ToWorld gives what this placement's ToLocal gives.
    /// </summary>
    public Placement Inverse() => new(ToLocal(Vector3.Zero), Quaternion.Conjugate(Rotation));

    public void ApplyTo(Transform transform) => transform.SetPose(Position, Rotation);
}
