using static Featherbrain.Engine.Graphics.Painting.Figure;

namespace Featherbrain.Content.Screens;

/// <summary>The blank, white shapes that panels and buttons are tinted and stretched from.</summary>
public static class Plates
{
    /// <summary>How far beyond its edge a raised plate's outline and shadow reach, as a share of its corner radius.</summary>
    public const float Overhang = 0.6f;

    private const float Radius = 40;
    private const float Middle = Radius * (1 + Overhang);

    /// <summary>A panel or button with an ink outline, a darker lower lip and a soft shadow.</summary>
    public static Texture Raised => field ??= new Painter(Middle * 2, Middle * 2, 2)
        .Blur(Circle(Middle, Middle + 8, Radius + 2), Palette.Ink.WithAlpha(0.35f), 22)
        .Outlined(Circle(Middle, Middle, Radius), Lip, Palette.Ink, 5.5f)
        .Fill(Circle(Middle, Middle, Radius) & Box(Middle - Radius, 0, Radius * 2, Middle + Radius - 8, Radius), Color.White)
        .ToTexture();

    /// <summary>The same for round buttons, whose line must be finer for their size.</summary>
    public static Texture Round => field ??= new Painter(120, 120, 2.5f)
        .Blur(Circle(60, 64, 50), Palette.Ink.WithAlpha(0.35f), 10)
        .Outlined(Circle(60, 60, 46), Lip, Palette.Ink, 4)
        .Fill(Circle(60, 60, 46) & Circle(60, 50, 50), Color.White)
        .ToTexture();

    /// <summary>A bare disc; stretched by its middle, a rounded rectangle.</summary>
    public static Texture Flat => field ??= new Painter(128, 128, 2).Fill(Circle(64, 64, 62.5f), Color.White).ToTexture();

    public static Texture Ring => field ??= new Painter(128, 128, 2).Fill(Circle(64, 64, 57).Edge(11), Color.White).ToTexture();

    private static Color Lip => new(0.86f, 0.8f, 0.77f);
}
