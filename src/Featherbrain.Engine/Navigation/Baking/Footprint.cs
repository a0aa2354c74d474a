using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Featherbrain.Engine.Navigation;

/// <summary>What a collider covers on the ground plan, and how low and high it reaches.</summary>
internal sealed record Footprint(Geometry Shape, float Bottom, float Top)
{
    private const int Sides = 8;

    public static Footprint Of(Collider collider)
    {
        var hull = HullPoints(collider).Select(point => collider.Transform.TransformPoint(collider.Center + point)).ToArray();
        var shape = new ConvexHull([.. hull.Select(point => new Coordinate(point.X, point.Z))], GeometryFactory.Default).GetConvexHull();
        return new Footprint(shape, hull.Min(point => point.Y), hull.Max(point => point.Y));
    }

    public static Geometry Of(Rect area) => GeometryFactory.Default.ToGeometry(new Envelope(area.Min.X, area.Max.X, area.Min.Y, area.Max.Y));

    private static IEnumerable<Vector3> HullPoints(Collider collider) => collider switch
    {
        BoxCollider box => Enumerable.Range(0, 8).Select(bits => box.Size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f))),
        SphereCollider sphere => Drum(Vec.Up, sphere.Radius, sphere.Radius * 2f),
        RodCollider rod => Drum(rod.Axis switch { Axis.X => Vec.Right, Axis.Y => Vec.Up, _ => Vec.Forward }, rod.Radius, rod.Height),
        _ => throw new NotSupportedException($"{collider} has no footprint."),
    };

    /// <summary>The corners of a prism that just holds a cylinder.</summary>
    private static IEnumerable<Vector3> Drum(Vector3 axis, float radius, float length)
    {
        var spoke = axis.Perpendicular() * (radius / MathF.Cos(MathF.PI / Sides));
        for (var side = 0; side < Sides; side++)
        {
            var rim = Quat.AngleAxis((side + 0.5f) * 360f / Sides, axis).Rotate(spoke);
            yield return rim + axis * (length / 2f);
            yield return rim - axis * (length / 2f);
        }
    }
}
