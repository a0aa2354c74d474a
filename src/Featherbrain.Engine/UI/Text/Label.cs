namespace Featherbrain.Engine.UI;

/// <summary>Rich text in a rectangle. It understands the tags b, i, br, color=#RRGGBB and size=NN%.</summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>Outlined letters stand a little apart, or their words would run together.</summary>
    private const float TrackingPerOutline = 0.25f;

    private readonly TextLayout layout = new();
    private (Vector2 Room, float FontSize, float MinFontSize, bool Wraps, float OutlineWidth)? laidOutFor;
    private float fittedSize;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                layout.SetText(value);
                laidOutFor = null;
            }
        }
    } = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>The size down to which the text shrinks to fit its rectangle; 0 never shrinks.</summary>
    public float MinFontSize { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Where the text sits in its rectangle, in shares of the spare room from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>In ems, up to about 0.2.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far, in ems, a second outline is dropped below the first to give the letters depth.</summary>
    public float DropShadow { get; set; }

    /// <summary>How many characters are shown, tags not counted. The others keep their places, so typed words never jump lines.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => layout.Letters.Length;

    /// <summary>
    /// Above 0, lines wrap at this width whatever the rectangle's, and only the visible characters are measured and aligned.
    /// </summary>
    public float HugWidth { get; set; }

    /// <summary>The size of the text as laid out, in canvas units.</summary>
    public Vector2 TextSize => LayOut(Rect.Size);

    private Vector2 LayOut(Vector2 size)
    {
        var room = HugWidth > 0 ? new Vector2(HugWidth, float.MaxValue) : size;
        if (laidOutFor != (room, FontSize, MinFontSize, Wraps, OutlineWidth))
        {
            laidOutFor = (room, FontSize, MinFontSize, Wraps, OutlineWidth);
            layout.Tracking = OutlineWidth * TrackingPerOutline;
            fittedSize = FontSize;
            while (!Fits(room) && MinFontSize > 0 && fittedSize > MinFontSize)
            {
                fittedSize = MathF.Max(fittedSize * ShrinkStep, MinFontSize);
            }
        }

        return layout.Measure(HugWidth > 0 ? VisibleCharacters : CharacterCount) * fittedSize;
    }

    private bool Fits(Vector2 room)
    {
        const float tolerance = 0.01f;
        room += new Vector2(tolerance);
        layout.Wrap(Wraps ? room.X / fittedSize : float.MaxValue);
        var needed = layout.Measure(CharacterCount) * fittedSize;
        return needed.X <= room.X && needed.Y <= room.Y && !layout.HasBrokenWord;
    }
}
