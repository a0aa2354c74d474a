namespace Featherbrain.Game.Core;

/// <summary>Angle and damping arithmetic. Angles are in degrees.</summary>
public static class MathLib
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;

    public static float Remap(float inA, float inB, float outA, float outB, float value)
    {
        var t = inA == inB ? 0 : Math.Clamp((value - inA) / (inB - inA), 0, 1);
        return outA + ((outB - outA) * t);
    }

    public static float Square(float value) => value * value;

    public static Vector3 ProjectPointOnPlane(Vector3 point, Vector3 planeOrigin, Vector3 planeNormal)
    {
        var squaredLength = planeNormal.LengthSquared();
        return squaredLength < float.Epsilon
            ? point
            : point - (planeNormal * Vector3.Dot(point - planeOrigin, planeNormal) / squaredLength);
    }

    /// <summary>The angle within the arc from min to max, or else the nearer end of that arc.</summary>
    public static float ClampAngle(float a, float min, float max)
    {
        max += TurnsToCover(min - max);
        a -= TurnsToCover(a - max);
        a += TurnsToCover(min - a);
        if (a <= max)
        {
            return a;
        }

        return a - ((max + min) / 2) < HalfTurn ? max : min;
    }

    /// <summary>The same direction in [0, 360).</summary>
    public static float ClampAngle(float angle)
    {
        var remainder = angle % FullTurn;

        // The second remainder catches a tiny negative angle, which a full turn rounds up to 360.
        return remainder < 0 ? (remainder + FullTurn) % FullTurn : remainder;
    }

    /// <summary>The same direction in (-180, 180].</summary>
    public static float NormalizeAngle(float angle)
    {
        var clamped = ClampAngle(angle);
        return clamped > HalfTurn ? clamped - FullTurn : clamped;
    }

    public static float Clamp0360(float eulerAngles) => ClampAngle(eulerAngles);

    /// <summary>Turns towards the target by at most a step, the short way round.</summary>
    public static float FixedTurn(float current, float target, float maxDegreesDelta)
    {
        if (maxDegreesDelta >= FullTurn)
        {
            return Clamp0360(target);
        }

        current = Clamp0360(current);
        var gap = Clamp0360(target) - current;
        if (MathF.Abs(gap) >= HalfTurn)
        {
            gap -= MathF.CopySign(FullTurn, gap);
        }

        var step = MathF.Abs(maxDegreesDelta);
        return Clamp0360(current + Math.Clamp(gap, -step, step));
    }

    /// <summary>Eases from a towards b at a rate that doesn't depend on the frame rate.</summary>
    public static float Damp(float a, float b, float lambda, float deltaTime) => a + ((b - a) * DampShare(lambda, deltaTime));

    public static Vector3 Damp(Vector3 a, Vector3 b, float lambda, float deltaTime) => a + ((b - a) * DampShare(lambda, deltaTime));

    private static float DampShare(float lambda, float deltaTime) => Math.Clamp(1 - MathF.Exp(-lambda * deltaTime), 0, 1);

    private static float TurnsToCover(float gap) => gap > 0 ? MathF.Ceiling(gap / FullTurn) * FullTurn : 0;
}
