namespace Featherbrain.Engine.UI;

/// <summary>A canvas as a list of convex polygons, already faded and clipped, for any backend to draw in order.</summary>
public sealed class UiMesh : GraphicWalker
{
    /// <summary>Room for a quad after every cut that can be made in it.</summary>
    internal const int MostCorners = 12;

    private Inherited inherited;
    private Matrix3x2 toCanvas;

    public List<UiVertex> Vertices { get; } = [];

    public List<UiPolygon> Polygons { get; } = [];

    /// <summary>How far the groups above have faded the graphic that is being drawn.</summary>
    internal float GroupAlpha => inherited.Alpha;

    public void Build(Canvas layer)
    {
        Vertices.Clear();
        Polygons.Clear();
        Walk(layer);
    }

    /// <summary>Adds a convex polygon given in the space of the graphic that is being drawn.</summary>
    public void Add(in UiPaint paint, ReadOnlySpan<UiVertex> polygon) => Add(paint, polygon, Matrix3x2.Identity);

    /// <summary>Adds a convex polygon that the matrix places in the space of the graphic that is being drawn.</summary>
    public void Add(in UiPaint paint, ReadOnlySpan<UiVertex> polygon, Matrix3x2 placement)
    {
        placement *= toCanvas;
        Span<UiVertex> corners = stackalloc UiVertex[MostCorners];
        int count = polygon.Length;
        for (int i = 0; i < count; i++)
        {
            corners[i] = polygon[i] with { Position = Vector2.Transform(polygon[i].Position, placement) };
        }

        if (inherited.ClipMin.X > float.MinValue)
        {
            count = Cut(corners, count, inherited.ClipMin, Vector2.UnitX);
            count = Cut(corners, count, inherited.ClipMin, Vector2.UnitY);
            count = Cut(corners, count, inherited.ClipMax, -Vector2.UnitX);
            count = Cut(corners, count, inherited.ClipMax, -Vector2.UnitY);
        }

        if (count >= 3)
        {
            var faded = paint.Color with { A = Math.Clamp(paint.Color.A, 0, 1) * inherited.Alpha };
            Polygons.Add(new UiPolygon(paint with { Color = faded }, Vertices.Count, count));
            Vertices.AddRange(corners[..count]);
        }
    }

    /// <summary>Writes four corners, anticlockwise from the bottom left.</summary>
    public static Span<UiVertex> Quad(Span<UiVertex> corners, Vector2 min, Vector2 max, Vector2 uvAtMin, Vector2 uvAtMax)
    {
        corners[0] = new UiVertex(min, uvAtMin);
        corners[1] = new UiVertex(new Vector2(max.X, min.Y), new Vector2(uvAtMax.X, uvAtMin.Y));
        corners[2] = new UiVertex(max, uvAtMax);
        corners[3] = new UiVertex(new Vector2(min.X, max.Y), new Vector2(uvAtMin.X, uvAtMax.Y));
        return corners[..4];
    }

    /// <summary>Keeps the side of a line that the normal points to, in place, and returns how many corners are left.</summary>
    internal static int Cut(Span<UiVertex> corners, int count, Vector2 onLine, Vector2 normal)
    {
        Span<UiVertex> kept = stackalloc UiVertex[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(from.Position - onLine, normal), Vector2.Dot(to.Position - onLine, normal));
            if (fromSide >= 0)
            {
                kept[keptCount++] = from;
            }

            if (fromSide * toSide < 0)
            {
                float share = fromSide / (fromSide - toSide);
                kept[keptCount++] = new UiVertex(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share));
            }
        }

        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    protected override void Visit(Graphic graphic, in Area area, in Inherited inherited)
    {
        if (inherited.Alpha > 0 && graphic.Alpha > 0)
        {
            this.inherited = inherited;
            toCanvas = area.ToCanvas;
            graphic.Draw(this, area);
        }
    }
}
