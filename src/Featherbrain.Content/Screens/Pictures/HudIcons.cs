/*
 * Draws each picture from vector figures on a sheet about 100 units across, with y running
 * downwards, and bakes it into a texture. A picture is drawn when first asked for and then kept in
 * its property's backing field, so later calls return the same texture; PictureWord and MarkerKey
 * compare textures and depend on that. Later parts cover earlier ones, so the order of the calls
 * is the order of the layers. Figures join with +, cut with - and clip with &.
 */
using static Featherbrain.Content.Palette;
using static Featherbrain.Engine.Graphics.Painting.Figure;

namespace Featherbrain.Content.Screens;

/// <summary>The pictures on the HUD's buttons and hints.</summary>
public static class HudIcons
{
    public static Texture Fly => field ??= Wing(Sticker.Sheet, figure => figure).ToTexture();

    /// <summary>
    /// Shrinking the wing about (8, 8) brings its right edge from about 90 to 72 and frees the
    /// lower right for the arrow. The arrow is turned about its own origin before it is moved; the
    /// other way round, it would swing off the sheet.
    /// </summary>
    public static Texture Land => field ??= Wing(Sticker.Sheet, figure => figure.Scale(0.78f, 8, 8))
        .Part(Arrow.Turn(180, 0, 0).Move(70, 70), Color.White)
        .ToTexture();

    public static Texture Glide => field ??= Sticker.Sheet
        .InkLine("M 8,76 L 20,67 M 14,91 L 26,82")
        .Part(Path("M 34,56 L 88,18 58,68 40,82 Z"), Palette.Sky)
        .Part(Path("M 10,44 L 90,15 34,58 Z").Grow(1), Color.White)
        .Part(Path("M 46,62 L 90,15 76,78 Z").Grow(1), Color.White)
        .ToTexture();

    public static Texture Attack => field ??= Sticker.Sheet
        .Part(Star(50, 50, 45, 31, points: 9).Grow(1), Yellow)
        .Part(Stroke("M 24,76 L 46,54 45,26 M 46,54 L 69,31 M 46,54 L 74,56", 11), Elephant)
        .ToTexture();

    /// <summary>
    /// Each tier overlaps the one above and is painted after it, so the widest, at the bottom, lies
    /// in front. All three are centred on x = 50, as are the eyes and the mouth.
    /// </summary>
    public static Texture Poop => field ??= Sticker.Sheet
        .Part(Path("M 36,36 Q 54,28 50,10 Q 70,18 65,38 Z").Grow(1), Wood)
        .Part(Box(28, 29, 44, 22, 11), Wood)
        .Part(Box(19, 45, 62, 24, 12), Wood)
        .Part(Box(10, 63, 80, 25, 12), Wood)
        .Eye(39, 56, 9, 1, 1)
        .Eye(61, 56, 9, -1, 1)
        .InkLine("M 40,74 Q 50,83 60,74")
        .ToTexture();

    /// <summary>
    /// The two ellipses are joined before painting, so they make one fruit rather than two
    /// overlapping ones.
    /// </summary>
    public static Texture PickUp => field ??= Sticker.Sheet
        .InkLine("M 40,42 Q 39,32 34,26", 5)
        .Part(Path("M 43,33 Q 44,17 58,18 Q 58,32 43,33 Z"), Leaf)
        .Part(Ellipse(30, 63, 21, 25) + Ellipse(49, 63, 21, 25), Grass)
        .Shine("M 18,60 Q 19,50 26,47")
        .Part(Arrow.Move(74, 42), Yellow)
        .ToTexture();

    public static Texture Give => field ??= Sticker.Sheet
        .Part(Path("M 55,52 C 14,26 42,-2 55,19 C 68,-2 96,26 55,52 Z").Grow(1), Pink)
        .Part(Stroke("M 20,77 L 58,81 86,66", 15) + Stroke("M 20,71 Q 36,60 56,66", 12), Color.White)
        .InkLine("M 44,74 L 58,73", 3)
        .Part(Box(7, 62, 13, 26, 4), Blue)
        .ToTexture();

    /// <summary>
    /// The stripe runs past the ball's edge and is clipped by a copy of its circle, so both circles
    /// must change together.
    /// </summary>
    public static Texture Throw => field ??= Sticker.Sheet
        .InkLine("M 10,62 Q 16,40 34,30 M 16,86 Q 22,60 38,50 M 38,86 Q 42,72 50,66", 5)
        .Part(Circle(66, 37, 24), Orange)
        .Fill(Stroke("M 52,14 Q 72,32 62,64", 7) & Circle(66, 37, 24), Cream)
        .ToTexture();

    public static Texture Use => field ??= Sticker.Sheet.Part(Path("M 60,9 L 22,56 46,56 39,91 79,41 54,41 Z").Grow(2), Yellow).ToTexture();

    /// <summary>
    /// Four bars through the centre give eight teeth. The hole is subtracted last, because the bars
    /// would fill it again if they were added after it.
    /// </summary>
    public static Texture Settings => field ??= Sticker.Sheet
        .Part(Union(Enumerable.Range(0, 4).Select(Teeth)) + Circle(50, 50, 30) - Circle(50, 50, 14), Steel)
        .ToTexture();

    public static Texture Quests => field ??= Sticker.Sheet
        .Part(Box(19, 15, 62, 76, 8), Wood)
        .Fill(Box(26, 24, 48, 60, 3), Color.White)
        .Part(Box(37, 9, 26, 14, 5), Yellow)
        .Fill(Stroke("M 32,41 L 36,46 44,36", 4.5f), Leaf)
        .InkLine("M 51,42 L 67,42 M 51,58 L 67,58 M 51,73 L 62,73 M 37,58 L 38,58 M 37,73 L 38,73", 4.5f)
        .ToTexture();

    /// <summary>Points straight up, with the fingertip above the middle.</summary>
    public static Texture Hand => field ??= Sticker.Sheet
        .Part(Stroke("M 46,14 L 46,55 M 60,42 L 60,55 M 73,47 L 73,62 M 25,54 L 42,72", 14) + Box(37, 46, 43, 36, 15), Color.White)
        .InkLine("M 53.5,38 L 53.5,51 M 67,43 L 67,53", 2.5f)
        .Part(Box(39, 81, 38, 12, 5), Yellow)
        .ToTexture();

    /// <summary>
    /// With an empty figure for the pressed part, no button is lit.
    /// </summary>
    public static Texture Mouse => field ??= MouseWith(Empty);

    /// <summary>
    /// The box reaches beyond the mouse, but MouseWith clips it to the body. Its edges at 50 and 46
    /// match the lines that divide the buttons there.
    /// </summary>
    public static Texture LeftClick => field ??= MouseWith(Box(0, 0, 50, 46));

    public static Texture Crosshair => field ??= Sticker.Sheet.Outlined(Circle(50, 50, 22), Color.White, Ink, 13).ToTexture();

    /// <summary>
    /// Drawn around the origin with its tip up, so that callers can turn it first and then move it
    /// into place.
    /// </summary>
    private static Figure Arrow => Path("M 0,-22 L 18,0 7,0 7,20 -7,20 -7,0 -18,0 Z").Grow(1);

    /// <summary>
    /// A bar 80 long sticks out 10 beyond each side of the gear's disc, whose radius is 30, so one
    /// bar makes two opposite teeth.
    /// </summary>
    private static Figure Teeth(int pair) => Box(41, 10, 18, 80, 5).Turn(45 * pair, 50, 50);

    /// <summary>
    /// Every figure goes through the same placement, so the colours and feather lines stay on the
    /// wing when it is scaled; at 0.78 the lines thin from 3 to 2.34. The bands are circles clipped
    /// to the wing, the larger yellow one first so that the red leaves a rim of it showing.
    /// </summary>
    private static Painter Wing(Painter sheet, Func<Figure, Figure> place)
    {
        var wing = place(Path(
            "M 13,72 C 6,34 48,30 90,11 Q 95,33 74,41 L 84,42 Q 81,60 60,60 L 69,64 Q 60,78 44,73 L 49,80 Q 20,94 13,72 Z"));
        return sheet
            .Part(wing, Blue)
            .Fill(wing & place(Circle(10, 56, 52)), Yellow)
            .Fill(wing & place(Circle(10, 58, 32)), ParrotRed)
            .Fill(place(Stroke("M 74,41 L 56,47 M 60,60 L 45,61 M 44,73 L 35,71", 3)), Ink);
    }

    private static Texture MouseWith(Figure pressed)
    {
        var body = Box(23, 9, 54, 82, 26);
        return Sticker.Sheet
            .Part(body, Color.White)
            .Fill(pressed & body, Yellow)
            .InkLine("M 50,9 L 50,46 M 23,46 L 77,46", 4)
            .ToTexture();
    }
}
