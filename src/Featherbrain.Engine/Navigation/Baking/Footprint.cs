/*
 * Reduces a collider to the convex hull of its outermost points on plan, plus its height span, so
 * hollows in its outline are filled.
 */
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Featherbrain.Engine.Navigation;

/// <summary>What a collider covers on the ground plan, and how low and high it reaches.</summary>
internal sealed record Footprint(Geometry Shape, float Bottom, float Top)
{
    private const int Directions = 12;

    public static Footprint Of(Collider collider)
    {
        // The half step aims at 15, 45, 75 degrees and so on, between the axes, so an axis-aligned
        // box yields its corners.
        var rim = Enumerable.Range(0, Directions)
            .Select(i => collider.FurthestPoint(Quat.Euler(0f, (i + 0.5f) * 360f / Directions, 0f).Rotate(Vec.Forward)))
            .Select(point => new Coordinate(point.X, point.Z));
        var shape = new ConvexHull([.. rim], GeometryFactory.Default).GetConvexHull();
        return new Footprint(shape, collider.FurthestPoint(Vec.Down).Y, collider.FurthestPoint(Vec.Up).Y);
    }

    /// <summary>
    /// The rectangle's y becomes the plan's second axis, the world's z.
    /// </summary>
    public static Geometry Of(Rect area) => GeometryFactory.Default.ToGeometry(new Envelope(area.Min.X, area.Max.X, area.Min.Y, area.Max.Y));
}
