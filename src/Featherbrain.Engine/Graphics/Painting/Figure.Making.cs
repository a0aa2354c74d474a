/*
 * Makes figures from shapes, paths and text, each as a bounding box with a distance function.
 * Boxes and circles use a direct formula, while ellipses, stars and paths become contours of
 * straight edges in FromContours, whose distance comes from DistanceToEdges. Text joins glyph
 * figures instead. Distances are worked out only when a point is asked for, so a contour figure's
 * cost per point grows with its edges.
 */
namespace Featherbrain.Engine.Graphics.Painting;

public sealed partial class Figure
{
    private const int EllipseCorners = 40;

    /// <summary>
    /// With the corner radius equal to half the box, the formula in Box shrinks to the distance
    /// from the centre minus the radius.
    /// </summary>
    public static Figure Circle(float x, float y, float radius) => Box(x - radius, y - radius, radius * 2, radius * 2, radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Around(x, y, EllipseCorners, _ => new Vector2(radiusX, radiusY)));

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        Polygon(Around(x, y, points * 2, corner => new Vector2(corner % 2 == 0 ? outerRadius : innerRadius)));

    public static Figure Box(float left, float top, float width, float height, float cornerRadius = 0)
    {
        var half = new Vector2(width, height) / 2;
        var centre = new Vector2(left, top) + half;
        return new Figure(centre - half, centre + half, point =>
        {
            // Measures from the box shrunk by the corner radius, which is taken off again at the
            // end. The Length term works outside that inner box, the Min term inside it: at the
            // centre of a sharp 4 by 2 box, beyond is (-2, -1) and the result -1.
            var beyond = Vector2.Abs(point - centre) - half + new Vector2(cornerRadius);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - cornerRadius;
        });
    }

    /// <summary>The inside of a closed path, written as <see cref="PathReader"/> reads it.</summary>
    public static Figure Path(string path) => Polygon(PathReader.Read(path));

    /// <summary>A round-ended line along a path, written as <see cref="PathReader"/> reads it.</summary>
    public static Figure Stroke(string path, float width) => FromContours(PathReader.Read(path), closed: false).Grow(width / 2);

    /// <summary>The inside of closed contours; one that runs the other way round is a hole.</summary>
    public static Figure Polygon(params Vector2[][] contours) => FromContours(contours, closed: true);

    /// <summary>One line of text in the game's typeface, its capitals centred on a point.</summary>
    public static Figure Text(string text, float x, float y, float size)
    {
        var letters = new List<Figure>();
        float pen = 0;
        Glyph? previous = null;
        // Normalizing composes a letter and its accent into one character where Unicode has one,
        // so that a single glyph is looked up.
        foreach (char character in text.Normalize())
        {
            var glyph = Typeface.Bold[character];
            pen += Typeface.Bold.Kerning(previous, glyph);
            letters.Add(glyph.Figure.Move(pen, 0));
            pen += glyph.Advance;
            previous = glyph;
        }

        // Centring comes before scaling, while pen and CapHeight are still in the typeface's
        // units. Empty text yields Empty, which passes through these calls unchanged.
        return Union(letters).Move(-pen / 2, Typeface.Bold.CapHeight / 2).Scale(size).Move(x, y);
    }

    private static Vector2[] Around(float x, float y, int corners, Func<int, Vector2> radius) =>
    [
        .. Enumerable.Range(0, corners).Select(corner =>
        {
            // Corner 0 points straight up, since y runs down, and the rest follow clockwise.
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            return new Vector2(x, y) + (new Vector2(sin, -cos) * radius(corner));
        }),
    ];

    private static Figure FromContours(Vector2[][] contours, bool closed)
    {
        // Pairs each point with the next: four points make four edges when closed, three when
        // open. A contour needs at least one point, or the slice throws.
        var edges = contours.SelectMany(points => points.Zip(closed ? [.. points[1..], points[0]] : points[1..])).ToArray();
        if (edges.Length == 0)
        {
            return Empty;
        }

        var corners = contours.SelectMany(points => points).ToArray();
        return new Figure(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max), point => DistanceToEdges(edges, point, closed));
    }

    private static float DistanceToEdges((Vector2 From, Vector2 To)[] edges, Vector2 point, bool closed)
    {
        float nearestSquared = float.MaxValue;
        int winding = 0;
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            // Clamping keeps the nearest spot on the edge itself. The tiny addend avoids 0 / 0 for
            // an edge of no length, which then counts as a point.
            float share = Math.Clamp(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-20f), 0, 1);
            nearestSquared = MathF.Min(nearestSquared, (offset - (along * share)).LengthSquared());
            // Counting equality on one side only means a path passing through a corner level with
            // the point crosses once, not twice.
            bool crosses = (from.Y <= point.Y) != (to.Y <= point.Y);
            // Counts only edges to the right of the point, +1 or -1 by direction. Inside a hole
            // that runs the other way the two cancel to 0, which is outside.
            if (crosses && ((along.X * offset.Y) - (along.Y * offset.X) > 0) == (along.Y > 0))
            {
                winding += MathF.Sign(along.Y);
            }
        }

        // An open path has no inside, so its distance stays positive and Stroke gets its body from
        // Grow.
        return MathF.Sqrt(nearestSquared) * (closed && winding != 0 ? -1 : 1);
    }
}
