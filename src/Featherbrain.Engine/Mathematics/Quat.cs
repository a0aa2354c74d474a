namespace Featherbrain.Engine.Mathematics;

/// <summary>Rotations. Euler angles are degrees, applied z, then x, then y. In <c>a * b</c>, b acts first.</summary>
public static class Quat
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var forward = q.Rotate(Vec.Forward);
        var right = q.Rotate(Vec.Right);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Straight up or down, yaw and roll are the same turn: all of it goes to the yaw.
        var isVertical = level < 1e-4f;
        var yaw = isVertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = isVertical ? 0f : MathF.Atan2(right.Y, q.Rotate(Vec.Up).Y);
        return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
    }

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    public static Quaternion Inverse(this Quaternion q) => Quaternion.Conjugate(q);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegToRad);

    public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vec.Up);

    /// <summary>Points +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vec.Forward, z);
        }

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var a = from.Normalized();
        var b = to.Normalized();
        var cosine = Vector3.Dot(a, b);
        return cosine < -0.999999f ? AngleAxis(180f, a.Perpendicular()) : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = a.Inverse() * b;
        return 2f * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Scalar.RadToDeg;
    }

    /// <summary>Blends from a to b by the short way, with t held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, Scalar.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    private static float WrappedDegrees(float radians)
    {
        // Rounding noise just below zero must not read as a full turn.
        var degrees = Scalar.Repeat(radians * Scalar.RadToDeg, 360f);
        return degrees > 359.999f ? 0f : degrees;
    }
}
