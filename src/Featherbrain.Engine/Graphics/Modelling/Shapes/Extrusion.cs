/*
 * Turns a flat outline into a slab centred on z = 0, its faces pulled in to leave a soft rim. The
 * constructor settles which way round the outline runs, because the outward normals depend on it,
 * and picks a default rim width that Bevel can replace. Tessellate rounds the corners if a radius
 * is set, lays the back face and, unless the shape is a decal, adds the front face and lets
 * AddWalls join the two.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>An outline in X and Y with a thickness along Z and a soft rim.</summary>
public sealed class Extrusion : Shape
{
    private readonly List<Vector2> outline;
    private readonly float thickness;
    private readonly Color color;
    private float rounding;
    private float bevel;

    internal Extrusion(Xy[] points, float thickness, Color color)
    {
        outline = [.. points.Select(point => point.Value)];
        if (PlaneMath.Area(outline) < 0)
        {
            outline.Reverse();
        }

        this.thickness = thickness;
        this.color = color;
        var shortestEdge = outline.Select((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count])).Min();
        // With thickness 0.04 and a shortest edge of 0.3 the candidates are 0.01, 0.03 and 0.02,
        // so the rim is 0.01. Two equal neighbouring points make it 0.
        bevel = MathF.Min(MathF.Min(thickness * 0.25f, shortestEdge * 0.1f), 0.02f);
    }

    /// <summary>Only the face that looks up once the outline is laid flat.</summary>
    internal bool IsDecal { get; init; }

    private protected override float Girth => thickness;

    /// <summary>Rounds the outline's corners; without a radius, as much as they can be, into one flowing curve.</summary>
    public Extrusion Rounded(double radius = float.MaxValue)
    {
        rounding = (float)radius;
        return this;
    }

    /// <summary>Sets the width of the soft rim; 0 leaves it sharp and halves the triangles.</summary>
    public Extrusion Bevel(double width)
    {
        // Staying under half the thickness keeps the back edge behind the front edge in AddWalls,
        // so the wall between them cannot turn inside out.
        bevel = MathF.Min((float)width, thickness * 0.499f);
        return this;
    }

    /// <summary>Lays the outline on the ground: its Y becomes Z, and its thickness height.</summary>
    public Extrusion Flat() => this.Turned(90, 0, 0);

    /// <summary>
    /// Only rounded corners use the steps; a sharp outline is meshed point for point.
    /// </summary>
    private protected override float StepsFor(int sides) => 4 * State.Detail;

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        var points = rounding == 0 ? outline : [.. outline.SelectMany((_, i) => RoundCorner(i, resolution.Steps))];
        var faceZ = thickness / 2;
        int[] AddFace(int side) =>
            [.. points.Select((_, i) =>
                geometry.Add(new Vertex(new Vector3(Inset(points, i), side * faceZ), Vector3.UnitZ * side, color)))];

        var back = AddFace(-1);
        var triangles = PlaneMath.Triangulate([.. points.Select((_, i) => Inset(points, i))]).ToList();
        // One triangulation serves both faces, as their points match index for index. Swapping B
        // and C here turns the back face towards -Z.
        triangles.ForEach(corners => geometry.AddTriangle(back[corners.A], back[corners.C], back[corners.B]));
        if (!IsDecal)
        {
            var front = AddFace(1);
            triangles.ForEach(corners => geometry.AddTriangle(front[corners.A], front[corners.B], front[corners.C]));
            AddWalls(geometry, points, back, front);
        }
    }

    private void AddWalls(Geometry geometry, List<Vector2> points, int[] back, int[] front)
    {
        var rim = Rim(points);
        // A sharp corner has two rim entries, so its face vertex is repeated to keep all loops the
        // same length.
        int[] AlongRim(int[] face) => [.. rim.Select(edge => face[edge.Point])];
        int[] AddEdge(float z) =>
            [.. rim.Select(edge => geometry.Add(new Vertex(new Vector3(points[edge.Point], z), new Vector3(edge.Normal, 0), color)))];

        var (backEdge, frontEdge) = (AddEdge(bevel - thickness / 2), AddEdge(thickness / 2 - bevel));
        // Without a bevel the face outlines and the wall edges coincide, so the strips between
        // them would have no area and are left out.
        int[][] loops = bevel > 0 ? [AlongRim(back), backEdge, frontEdge, AlongRim(front)] : [backEdge, frontEdge];
        // Skips the gap between a sharp corner's two entries, which has no width. A square has 8
        // entries and keeps the 4 segments that start at 1, 3, 5 and 7.
        foreach (var i in Enumerable.Range(0, rim.Count).Where(i => rim[i].Point != rim[(i + 1) % rim.Count].Point))
        {
            for (var loop = 1; loop < loops.Length; loop++)
            {
                geometry.StitchSegment(loops[loop - 1], loops[loop], i);
            }
        }
    }

    /// <summary>
    /// Adding Count - 1 instead of subtracting 1 keeps the index from going negative at the first
    /// point.
    /// </summary>
    private static (Vector2 Before, Vector2 Corner, Vector2 After) CornerAt(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static Vector2 Outward(Vector2 from, Vector2 to)
    {
        var direction = PlaneMath.Direction(from, to);
        // A quarter turn clockwise: an edge running right, (1, 0), gives (0, -1), which is outside
        // when the outline runs counter-clockwise.
        return new Vector2(direction.Y, -direction.X);
    }

    /// <summary>The side wall's normals: one at a smooth corner, two at a sharp one.</summary>
    private List<(int Point, Vector2 Normal)> Rim(List<Vector2> points)
    {
        var rim = new List<(int, Vector2)>();
        for (var i = 0; i < points.Count; i++)
        {
            var (before, corner, after) = CornerAt(points, i);
            if (rounding == 0 && PlaneMath.IsSharp(before, corner, after))
            {
                rim.Add((i, Outward(before, corner)));
                rim.Add((i, Outward(corner, after)));
            }
            else
            {
                rim.Add((i, Outward(before, after)));
            }
        }

        return rim;
    }

    private IEnumerable<Vector2> RoundCorner(int i, int steps)
    {
        var (before, corner, after) = CornerAt(outline, i);
        return PlaneMath.Fillet(before, corner, after, rounding, steps);
    }

    private Vector2 Inset(List<Vector2> points, int i)
    {
        var (before, corner, after) = CornerAt(points, i);
        var (first, second) = (Outward(before, corner), Outward(corner, after));
        // Moves the corner in by the bevel from both edges: at a right angle the dot product is 0,
        // so 0.02 goes along each normal. The floor of 0.3 stops a needle-like corner, where the
        // divisor nears 0, from shooting far across the face.
        return corner - (first + second) * (bevel / MathF.Max(1 + Vector2.Dot(first, second), 0.3f));
    }
}
