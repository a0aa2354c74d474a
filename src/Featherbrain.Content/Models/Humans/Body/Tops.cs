/*
 * Dresses a torso in layers, told apart by how far each is lifted off the body: trousers lie on
 * it, the shirt at Cloth, and trimmings higher still. Build lays trousers and shirt, then Decorate
 * adds what the kind of top calls for. Cloth and prints go through Torso, which shapes and skins
 * them to the trunk, while neckbands and collars are rigid pieces on the chest bone. A new piece
 * needs a lift of its own wherever it overlaps another, or their surfaces will coincide.
 */
namespace Featherbrain.Content.Models;

/// <summary>Dresses a torso.</summary>
internal static class Tops
{
    private const float Cloth = 0.008f;
    private const float Layer = 0.016f;
    private const float Hem = Torso.Waist - 0.01f;
    private const int Rows = 7;

    public static void Build(ModelBuilder m, Torso torso, Outfit outfit)
    {
        // Runs 0.02 up under the shirt's hem, so that no gap shows at the waist.
        torso.Panel(m, outfit.Trousers, (Torso.Bottom, Torso.Waist + 0.01f));
        torso.Panel(m, outfit.Shirt, (Torso.Shoulders, Torso.Top), Cloth, rows: 4);
        // Kept apart from the panel above, because one that ends at Torso.Top crowds its rows
        // together. Here they are even, so the stripes fall on whole rows.
        torso.Panel(m, outfit.Shirt, (Hem, Torso.Shoulders), Cloth, rows: Rows)
            .Painted(point => outfit.Top == TopStyle.Striped && RowOf(point.Y) % 2 == 0 ? outfit.Trim : outfit.Shirt);
        Decorate(m, torso, outfit);
    }

    /// <summary>
    /// Corners go round from straight up, tips at the radius and notches at radius * waist: five
    /// points give ten corners, 36 degrees apart.
    /// </summary>
    public static Xy[] Star(double radius, int points, double waist) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = Math.SinCos(Math.PI * corner / points);
            var reach = corner % 2 == 0 ? radius : radius * waist;
            return (Xy)(sin * reach, cos * reach);
        }),
    ];

    /// <summary>
    /// Seven bands between 0.88 and 1.19: height 1 gives 0.387 * 7 = 2.7, so row 2, which is even
    /// and takes the trim.
    /// </summary>
    private static int RowOf(float height) => (int)(Scalar.InverseLerp(Hem, Torso.Shoulders, height) * Rows);

    private static void Decorate(ModelBuilder m, Torso torso, Outfit outfit)
    {
        var trim = outfit.Trim;
        switch (outfit.Top)
        {
            case TopStyle.Tee or TopStyle.Singlet:
                Neckband(m, trim, 0.014);
                // Alternating radii make a five-pointed star. The number of corners must be even,
                // since the outline closes on corner 10, which has to match corner 0.
                torso.Print(m, trim, 0, 1.1f, 10, corner => corner % 2 == 0 ? 0.075f : 0.034f, Layer);
                break;
            case TopStyle.Striped:
                Neckband(m, trim, 0.014);
                break;
            case TopStyle.Spotted:
                Neckband(m, trim, 0.018);
                Scatter(7, (around, height) => torso.Print(m, trim, around, height, 7, _ => 0.022f));
                break;
            case TopStyle.Flowery:
                Collar(m, trim);
                Scatter(5, (around, height) => torso.Print(m, trim, around, height, 10, corner => corner % 2 == 0 ? 0.044f : 0.024f));
                break;
            case TopStyle.Collared:
                Collar(m, trim);
                Buttons(m, torso, trim);
                break;
            case TopStyle.Jumper:
                Neckband(m, trim, 0.026);
                torso.Panel(m, trim, (Hem - 0.015f, Hem + 0.03f), Layer - 0.003f, rows: 1);
                Scatter(8, (around, height) => torso.Print(m, trim, around, height, 4, corner => corner % 2 == 0 ? 0.05f : 0.036f), rows: [1.1f]);
                break;
            case TopStyle.Hoodie:
                m.Ring((0, 1.315, -0.035), 0.105, 0.042, outfit.Shirt.Darker(0.1f)).Sides(12).Steps(6).Turned(14, 0, 0).On("Chest");
                torso.Panel(m, outfit.Shirt.Darker(0.14f), (0.92f, 1.02f), Layer, v => 42 - 14 * v, columns: 4, rows: 2);
                m.Mirror(() => torso.Panel(m, trim, (1.12f, 1.29f), Layer, _ => 2.2f, around: 16, columns: 1));
                break;
            case TopStyle.Jacket:
                // The open front is three stacked layers, dark, white and trim, at lifts of 0.012,
                // 0.016 and 0.021. At the neck the dark one reaches 52 degrees to each side and
                // the white 33, so 19 degrees of dark stay visible.
                torso.Panel(m, outfit.Shirt.Darker(0.2f), (0.98f, Torso.Top), Layer - 0.004f, v => 2 + 50 * v, columns: 4);
                torso.Panel(m, LookColors.White, (1.03f, Torso.Top), Layer, v => 1 + 32 * v, columns: 4);
                torso.Panel(m, trim, (1.06f, 1.3f), Layer + 0.005f, v => 9 - 4 * v, columns: 2);
                Collar(m, LookColors.White);
                break;
            case TopStyle.Dungarees or TopStyle.Apron:
                Neckband(m, outfit.Shirt.Darker(0.1f), 0.014);
                Bib(m, torso, trim, bottom: outfit.Top == TopStyle.Apron ? 0.76f : Hem);
                break;
        }
    }

    private static void Scatter(int inARow, Action<float, float> print, float[]? rows = null)
    {
        foreach (var (row, height) in (rows ?? [0.95f, 1.06f, 1.17f]).Index())
        {
            for (var i = 0; i < inARow; i++)
            {
                // Odd rows shift by half a gap, which is 25.7 degrees with seven in a row.
                print(360f * (i + row * 0.5f) / inARow, height);
            }
        }
    }

    private static void Neckband(ModelBuilder m, Color color, double thickness) =>
        m.Ring((0, 1.322, 0.005), 0.075, thickness, color).Sides(10).Steps(4).Turned(10, 0, 0).On("Chest");

    private static void Collar(ModelBuilder m, Color color)
    {
        Neckband(m, color, 0.02);
        m.Mirror(() => m.Rod((0.04, 1.315, 0.075), (0.07, 1.275, 0.115), (0.036, 0.012), color, (0.01, 0.006)).Sides(6).On("Chest"));
    }

    private static void Buttons(ModelBuilder m, Torso torso, Color color)
    {
        foreach (var height in new[] { 0.96f, 1.05f, 1.14f, 1.22f })
        {
            torso.Print(m, color, 0, height, 6, _ => 0.012f);
        }
    }

    private static void Bib(ModelBuilder m, Torso torso, Color color, float bottom)
    {
        torso.Panel(m, color, (Hem - 0.01f, 0.97f), Layer - 0.003f, rows: 2);
        torso.Panel(m, color, (bottom, 1.16f), Layer, v => 58 - 22 * v, columns: 6, rows: 8);
        torso.Panel(m, color.Darker(0.16f), (1, 1.09f), Layer + 0.004f, _ => 18, columns: 2, rows: 2);
        m.Mirror(() =>
        {
            torso.Print(m, Palette.Yellow, 29, 1.135f, 6, _ => 0.015f, Layer + 0.005f);
            // Straps widen in degrees because the trunk rounds off: at 1.31 it is down to 0.46 of
            // its width, so 13 degrees span about what 6 do at the foot. The foot covers 24 to 36
            // degrees, ending at the bib's upper corner.
            torso.Panel(m, color, (1.15f, 1.31f), Layer, v => 6 + 7 * v * v, around: 30, columns: 1);
            torso.Panel(m, color, (0.96f, 1.31f), Layer, v => 6 + 7 * v * v, around: 150, columns: 1, rows: 7);
        });
    }
}
