namespace Featherbrain.Engine.Physics;

/// <summary>Moves one shape in a straight line until it touches another.</summary>
internal static class ShapeCast
{
    private const float Touching = 1e-4f;
    private const float TrustedCoreDistance = 1e-3f;
    private const int MostAdvances = 32;

    /// <summary>Where the shape first touches; the distance is how far it went, and is 0 only for a start in overlap.</summary>
    public static bool Against(in Convex shape, Vector3 direction, float distance, in Convex obstacle, out Gap touch)
    {
        var gap = Gap.Between(shape, obstacle);
        if (gap.Distance <= 0f)
        {
            touch = new Gap(0f, gap.Point, gap.HasNormal ? gap.Normal : -direction);
            return true;
        }

        float travelled = 0f;
        for (int i = 0; i < MostAdvances; i++)
        {
            // The obstacle lies wholly behind the plane through its nearest point, so it is safe to advance that far.
            var normal = gap.Normal;
            float closing = -Vector3.Dot(normal, direction);
            travelled += gap.Distance / closing;
            if (closing <= 1e-6f || travelled > distance)
            {
                break;
            }

            gap = Gap.Between(shape.Moved(direction * travelled), obstacle);
            if (gap.Distance <= Touching)
            {
                bool trusted = gap.Distance + shape.Skin + obstacle.Skin > TrustedCoreDistance;
                var point = gap.HasNormal || shape.IsRound || obstacle.IsRound
                    ? gap.Point
                    : Gap.Between(shape.Moved(direction * travelled + normal * TrustedCoreDistance), obstacle).Point;
                touch = new Gap(travelled, point, trusted ? gap.Normal : normal);
                return true;
            }
        }

        touch = default;
        return false;
    }
}
