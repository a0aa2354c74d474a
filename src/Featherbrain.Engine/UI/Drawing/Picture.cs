namespace Featherbrain.Engine.UI;

/// <summary>A tinted texture, or a plain colour without one. It can stretch between fixed corners and be partly filled.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>
    /// The width, in canvas units, of a border that keeps its size while the texture's middle stretches; 0 stretches it all.
    /// </summary>
    public float Border { get; set; }

    /// <summary>The share of the texture, from each edge, that is the border.</summary>
    public float BorderShare { get; set; } = 0.48f;

    public bool KeepsAspect { get; set; }

    public FillKind FillKind { get; set; }

    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override void Draw(UiMesh mesh, in Area area)
    {
        if (Fill <= 0)
        {
            return;
        }

        var size = area.Size;
        if (KeepsAspect && Texture is not null)
        {
            size = new Vector2(Texture.Width, Texture.Height) * MathF.Min(size.X / Texture.Width, size.Y / Texture.Height);
        }

        var (min, max) = (area.Centre - (size / 2), area.Centre + (size / 2));
        Span<UiVertex> quad = stackalloc UiVertex[4];
        if (Border <= 0)
        {
            AddFilled(mesh, UiMesh.Quad(quad, min, max, Vector2.UnitY, Vector2.UnitX), min, max);
            return;
        }

        var border = new Vector2(MathF.Min(Border, MathF.Min(size.X, size.Y) / 2));
        ReadOnlySpan<Vector2> lines = [min, min + border, max - border, max];
        ReadOnlySpan<float> shares = [0, BorderShare, 1 - BorderShare, 1];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var (from, to) = (new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
            AddFilled(mesh, UiMesh.Quad(quad, from, to, new(shares[x], 1 - shares[y]), new(shares[x + 1], 1 - shares[y + 1])), min, max);
        }
    }

    private void AddFilled(UiMesh mesh, ReadOnlySpan<UiVertex> quad, Vector2 min, Vector2 max)
    {
        var paint = new UiPaint(Color, Texture);
        Span<UiVertex> corners = stackalloc UiVertex[UiMesh.MostCorners];
        if (Fill >= 1)
        {
            mesh.Add(paint, quad);
        }
        else if (FillKind != FillKind.Radial)
        {
            quad.CopyTo(corners);
            var backwards = FillKind == FillKind.LeftToRight ? -Vector2.UnitX : -Vector2.UnitY;
            mesh.Add(paint, corners[..UiMesh.Cut(corners, 4, Vector2.Lerp(min, max, Fill), backwards)]);
        }
        else
        {
            // A slice of more than half a turn is not convex, so each half is cut by itself.
            for (float start = 0; start < Fill; start += 0.5f)
            {
                quad.CopyTo(corners);
                int count = UiMesh.Cut(corners, 4, (min + max) / 2, Clockwise(start));
                count = UiMesh.Cut(corners, count, (min + max) / 2, -Clockwise(MathF.Min(Fill, start + 0.5f)));
                mesh.Add(paint, corners[..count]);
            }
        }
    }

    /// <summary>Where the tip of a clock's hand is heading after so many turns.</summary>
    private static Vector2 Clockwise(float turns) => new(float.CosPi(turns * 2), -float.SinPi(turns * 2));
}
