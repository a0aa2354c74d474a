using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Featherbrain.Engine.Navigation;

/// <summary>The floors with what stands on each, copied off the scene, so that the slow cutting needs no scene object.</summary>
public sealed class NavSurvey
{
    /// <summary>A scrap of floor smaller than this is a gap between obstacles, not a place.</summary>
    private const double SmallestIsland = 1.0;

    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.1, EndCapStyle = EndCapStyle.Square };

    private readonly NavPlot[] plots;

    internal NavSurvey(NavPlot[] plots) => this.plots = plots;

    /// <summary>The walkable mesh. Touches nothing but the survey, so it may run on another thread.</summary>
    public NavMesh Bake()
    {
        var triangles = new List<NavTriangle>();
        foreach (var plot in plots)
        {
            foreach (var island in PolygonExtracter.GetPolygons(Walkable(plot)).Where(part => part.Area >= SmallestIsland))
            {
                Triangulate(island, plot.Floor.Height, triangles);
            }
        }

        return new NavMesh([.. triangles]);
    }

    private static Geometry Walkable(NavPlot plot)
    {
        var radius = plot.Floor.WalkerRadius;
        var inside = Footprint.Of(plot.Floor.Area).Buffer(-radius, Mitred);
        return Without(inside, Union(plot.Blocked.Select(shape => shape.Buffer(radius, Mitred))));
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
