using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Featherbrain.Engine.Navigation;

/// <summary>Cuts the colliders out of the floors and triangulates what is left.</summary>
public static class NavMeshBaker
{
    /// <summary>A scrap of floor smaller than this is a gap between obstacles, not a place.</summary>
    private const double SmallestIsland = 1.0;

    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.1, EndCapStyle = EndCapStyle.Square };

    public static NavMesh Bake(IEnumerable<NavFloor> floors, IEnumerable<Collider> obstacles)
    {
        var footprints = obstacles.Select(Footprint.Of).ToList();
        var triangles = new List<NavTriangle>();
        foreach (var floor in floors)
        {
            foreach (var island in PolygonExtracter.GetPolygons(Walkable(floor, footprints)).Where(part => part.Area >= SmallestIsland))
            {
                Triangulate(island, floor.Height, triangles);
            }
        }

        return new NavMesh([.. triangles]);
    }

    private static Geometry Walkable(NavFloor floor, List<Footprint> footprints)
    {
        var blocked = footprints
            .Where(print => print.Top > floor.Height + floor.StepHeight && print.Bottom < floor.Height + floor.WalkerHeight)
            .Select(print => print.Shape)
            .Concat(floor.Closed.Select(Footprint.Of))
            .Concat(floor.Hazards.Select(hazard => Footprint.Of(hazard).Shape));
        var inside = Footprint.Of(floor.Area).Buffer(-floor.WalkerRadius, Mitred);
        return Without(inside, Union(blocked.Select(shape => shape.Buffer(floor.WalkerRadius, Mitred))));
    }

    private static Geometry Union(IEnumerable<Geometry> shapes) =>
        UnaryUnionNG.Union([.. shapes, GeometryFactory.Default.CreatePolygon()], Millimetres);

    private static Geometry Without(Geometry shape, Geometry cut) =>
        OverlayNG.Overlay(AreasOf(shape), AreasOf(cut), SpatialFunction.Difference, Millimetres);

    // Rounding can leave stray lines behind, which an overlay refuses.
    private static MultiPolygon AreasOf(Geometry shape) => new([.. PolygonExtracter.GetPolygons(shape).Cast<Polygon>()]);

    private static void Triangulate(Geometry island, float height, List<NavTriangle> triangles)
    {
        var pieces = ConstrainedDelaunayTriangulator.Triangulate(island);
        for (var i = 0; i < pieces.NumGeometries; i++)
        {
            var corners = pieces.GetGeometryN(i).Coordinates.Take(3).Select(corner => new Vector2((float)corner.X, (float)corner.Y)).ToArray();
            if (Plan.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0f)
            {
                Array.Reverse(corners);
            }

            triangles.Add(new NavTriangle(triangles.Count, corners, height));
        }
    }
}
