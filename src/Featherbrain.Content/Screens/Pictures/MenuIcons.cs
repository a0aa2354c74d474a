/*
 * Draws the popups' icons from vector figures when first asked for them, and keeps each texture in
 * its property's own backing field, so later reads share it. A getter chains painting calls on a
 * new 100 by 100 sheet and ends in ToTexture. Later calls paint over earlier ones, so their order
 * decides what covers what. The two private figures at the end are rebuilt at each read, which
 * happens only while a texture is being made.
 */
using static Featherbrain.Content.Palette;
using static Featherbrain.Engine.Graphics.Painting.Figure;

namespace Featherbrain.Content.Screens;

/// <summary>The pictures on the popups.</summary>
public static class MenuIcons
{
    /// <summary>
    /// The mirrored half adds the stroke from 72,28 to 28,72. Pair joins both into one figure
    /// before Part inks it, so no line of ink cuts through the crossing.
    /// </summary>
    public static Texture Close => field ??= Sticker.Sheet.Part(Stroke("M 28,28 L 72,72", 15).Pair(), Color.White).ToTexture();

    public static Texture Next => field ??= Sticker.Sheet.Part(Chevron, Color.White).ToTexture();

    public static Texture Previous => field ??= Sticker.Sheet.Part(Chevron.Mirror(50), Color.White).ToTexture();

    public static Texture Tick => field ??= Sticker.Sheet.Part(Stroke("M 20,54 L 41,74 80,28", 18), Grass).ToTexture();

    public static Texture LitStar => field ??= Sticker.Sheet.Part(PlumpStar, Yellow).Shine("M 27,44 L 41,41 47,28").ToTexture();

    public static Texture UnlitStar => field ??= Sticker.Sheet.Outlined(PlumpStar, Sand, Wood, 3).ToTexture();

    /// <summary>White, to be tinted.</summary>
    public static Texture Sparkle => field ??= Sticker.Sheet.Fill(PlumpStar, Color.White).ToTexture();

    /// <summary>White, to be tinted.</summary>
    public static Texture Sunburst => field ??= new Painter(100, 100, 4)
        .Fill(Union(Enumerable.Range(0, 12).Select(ray => Path("M 50,48 L 45,6 55,6 Z").Grow(1.5f).Turn(30 * ray, 50, 50))), Color.White)
        .ToTexture();

    public static Texture Sound => field ??= Sticker.Sheet
        .Part(Path("M 14,39 L 29,39 50,20 50,80 29,61 14,61 Z").Grow(3), Orange)
        .InkLine("M 66,37 Q 75,50 66,63 M 78,25 Q 96,50 78,75", 6)
        .ToTexture();

    public static Texture Music => field ??= Sticker.Sheet
        .Part(Stroke("M 38,74 L 38,26 80,16 80,64 M 38,35 L 80,25", 9) + Ellipse(28, 75, 14.5f, 12) + Ellipse(70, 66, 14.5f, 12), Purple)
        .ToTexture();

    public static Texture Vibration => field ??= Sticker.Sheet
        .Part(Box(32, 16, 36, 68, 8), Ironwork)
        .Fill(Box(37, 23, 26, 48, 3), Palette.Horizon)
        .Fill(Stroke("M 18,28 L 9,39 18,50 9,61 18,72", 5).Pair(), Ink)
        .ToTexture();

    /// <summary>
    /// Cutting the land with the globe's own circle keeps it off the ink: the stroke's end at 20,30
    /// lies 36 from the centre, and its half width of 7.5 would carry it past the radius of 38.
    /// </summary>
    public static Texture Globe => field ??= Sticker.Sheet
        .Part(Circle(50, 50, 38), Palette.Sky)
        .Fill((Stroke("M 20,30 L 38,32 30,46 42,60 38,74", 15) + Stroke("M 62,18 L 66,34 82,42 72,58", 17)) & Circle(50, 50, 38), Grass)
        .ToTexture();

    /// <summary>
    /// The bells come first so that the face covers their lower edges, and the white disc of 27
    /// leaves 8 units of the blue one as a rim.
    /// </summary>
    public static Texture Clock => field ??= Sticker.Sheet
        .Part(Circle(26, 24, 13).Pair(), Yellow)
        .Part(Circle(50, 55, 35), Blue)
        .Fill(Circle(50, 55, 27), Color.White)
        .InkLine("M 50,36 L 50,55 63,63", 5)
        .ToTexture();

    /// <summary>
    /// The lid overlaps the box by 3 units (46 to 49) and is painted after it, so its ink line
    /// parts the two purples.
    /// </summary>
    public static Texture Gift => field ??= Sticker.Sheet
        .Part(Ellipse(36, 22, 13, 8).Turn(25, 36, 22).Pair(), Yellow)
        .Part(Box(20, 46, 60, 42, 5), Purple)
        .Part(Box(14, 32, 72, 17, 5), Purple)
        .Part(Box(44, 32, 12, 56), Yellow)
        .ToTexture();

    public static Texture Video => field ??= Sticker.Sheet
        .Part(Box(10, 21, 80, 58, 14), Color.White)
        .Fill(Path("M 42,38 L 63,50 42,62 Z").Grow(3), Blue)
        .ToTexture();

    /// <summary>The elephant's face, as unimpressed as ever.</summary>
    public static Texture Duchess => field ??= new Painter(100, 100, 3)
        .Part(Ellipse(22, 42, 18, 25).Turn(-10, 22, 42).Pair(), Elephant)
        .Fill(Ellipse(20, 43, 11, 17).Turn(-10, 22, 42).Pair(), Pink)
        .Part(Ellipse(50, 42, 25, 27) + Stroke("M 50,56 C 48,76 50,90 63,87 Q 70,85 70,79", 14), Elephant)
        .Outlined(Stroke("M 36,63 Q 34,70 30,72", 5) + Stroke("M 64,63 Q 66,68 70,68", 5), Cream, Ink, 2)
        .Eye(39, 41, 6.5f, 0.5f, 1.5f)
        .Eye(61, 41, 6.5f, -0.5f, 1.5f)
        .Outlined((Circle(39, 41, 6.8f) & Box(0, 0, 100, 40)).Pair(), Purple.Lighter(0.25f), Ink, 1.5f)
        .InkLine("M 33,28 Q 38,25 43,28 M 57,26 Q 63,21 68,26 M 46,60 Q 50,62 54,60 M 46,67 Q 50,69 53,67", 2)
        .ToTexture();

    private static Figure Chevron => Stroke("M 39,24 L 65,50 39,76", 16);

    /// <summary>
    /// The lit and unlit stars share this shape, so that one laid over the other at the same size
    /// lines up with it.
    /// </summary>
    private static Figure PlumpStar => Star(50, 54, 38, 19).Grow(6);
}
