using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The pieces that the zoo's buildings have in common. All face +Z.</summary>
public static class Carpentry
{
    private const double BoardWidth = 0.32;
    private const double RoofThickness = 0.2;

    private static readonly Xy[] Scallop = [(-1, 0.03), (1, 0.03), (1, -0.14), (0.6, -0.26), (0, -0.3), (-0.6, -0.26), (-1, -0.14)];

    /// <summary>A box without bevels, at a quarter of the cost: for boards and tiles, whose neighbours hide their edges.</summary>
    public static Extrusion Slat(this ModelBuilder m, Xyz at, Xyz size, Color color) =>
        m.Plate(at, (size.Value.X, size.Value.Y), size.Value.Z, color, corner: 0);

    /// <summary>A wall, or a whole hut, of level boards in two tones, given by the middle of its foot.</summary>
    public static void Boards(this ModelBuilder m, Xyz foot, Xyz size, Color color)
    {
        var count = (int)Math.Ceiling(size.Value.Y / BoardWidth);
        var height = size.Value.Y / count;
        for (var i = 0; i < count; i++)
        {
            var board = (size.Value - new Vector3(i % 2 * 0.025f)).WithY(height);
            m.Slat(foot.Value + Vec.Up * (height * (i + 0.5f)), board, color.Darker(i % 2 * 0.06f));
        }
    }

    /// <summary>A tiled roof with its ridge along X, given by the middle of its eaves. Its ridge is flat enough to land on.</summary>
    public static void GableRoof(this ModelBuilder m, Xyz eaves, Xyz size, Color tiles, Color gable)
    {
        const int Courses = 4;
        const double Overhang = 0.4;
        var (width, rise, run) = (size.Value.X, size.Value.Y, size.Value.Z / 2);
        var slope = double.Hypot(rise, run);
        var columns = (int)Math.Round(width / 0.7);
        using var roof = m.At(eaves);
        m.Extrude(0, width - 2 * Overhang, gable, (-run + 0.2, -0.02), (run - 0.2, -0.02), (0, rise - 0.1)).Turned(0, 90, 0);
        m.Box((0, rise, 0), (width + 0.1, RoofThickness, 0.55), tiles.Darker(0.15f)).Rounded(0.07);
        m.Around(2, _ =>
        {
            using var side = m.At((0, rise, 0), (Pitch(size), 0, 0));
            for (var tile = 0; tile < Courses * columns; tile++)
            {
                var (course, column) = Math.DivRem(tile, columns);
                var shade = tiles.Darker((column * 2 + course * 3) % 5 * 0.025f);
                var centre = (width * ((column + 0.5) / columns - 0.5), 0, slope * (course + 0.55) / Courses);
                m.Slat(centre, (width / columns, 0.12, slope / Courses * 1.1), shade).Turned(-6, 0, 0);
            }
        });
    }

    /// <summary>The colliders of <see cref="GableRoof"/>.</summary>
    public static Solid[] GableSolids(Xyz eaves, Xyz size)
    {
        var ridge = eaves.Value + Vec.Up * size.Value.Y;
        var run = Vec.Forward * (size.Value.Z / 2);
        var loft = new Vector3(size.Value.X - 0.8f, size.Value.Y, 0);
        return
        [
            Solid.Beam(ridge, eaves.Value + run, size.Value.X, RoofThickness),
            Solid.Beam(ridge, eaves.Value - run, size.Value.X, RoofThickness),
            Solid.Box(ridge, (size.Value.X, RoofThickness, 0.55)),
            Solid.Block(eaves, loft * new Vector3(1, 0.5f, 0) + run),

            // A ceiling under the slopes as far as they leave room for it: without it the loft leaves a slot over each wall,
            // too narrow to turn in, where a bird gliding from one side to the other clings to each in turn.
            Solid.Block(eaves, loft * new Vector3(1, 0.25f, 0) + run * 1.5f),
        ];
    }

    /// <summary>A striped canvas with a scalloped edge, sloping down and forward from the middle of its top.</summary>
    public static void Awning(this ModelBuilder m, Xyz top, double width, double reach, double drop, Color stripe)
    {
        var count = (int)Math.Round(width / 0.9) * 2 + 1;
        var half = width / count / 2;
        var pitch = Pitch((0, drop, reach * 2));
        for (var i = 0; i < count; i++)
        {
            using var strip = m.At(top.Value + Vec.Right * (float)(half * (2 * i + 1) - width / 2));
            var color = i % 2 == 0 ? stripe : Cream;
            m.Slat((0, -drop / 2, reach / 2), (2 * half, 0.05, double.Hypot(reach, drop)), color).Turned(pitch, 0, 0);
            m.Extrude((0, -drop, reach), 0.04, color, Scallop).Bevel(0).Scaled((half, 1, 1));
        }
    }

    /// <summary>A framed board, sized to its lines of lettering.</summary>
    public static void Sign(this ModelBuilder m, Xyz at, double letterHeight, Color board, Color letters, params string[] lines)
    {
        var width = letterHeight * (lines.Max(line => line.Length) * 0.76 + 1);
        var height = letterHeight * (lines.Length * 1.35 + 0.45);
        var depth = letterHeight * 0.2 + 0.02;
        using var sign = m.At(at);
        m.Plate(0, (width + letterHeight * 0.3, height + letterHeight * 0.3), depth, letters, letterHeight * 0.55);
        m.Plate(0, (width, height), depth * 1.6, board, letterHeight * 0.45);
        for (var i = 0; i < lines.Length; i++)
        {
            m.Text(lines[i], (0, letterHeight * 1.35 * ((lines.Length - 1) / 2.0 - i), depth * 0.8), letterHeight, letters).Bold();
        }
    }

    /// <summary>An upright rectangle with round corners.</summary>
    public static Extrusion Plate(this ModelBuilder m, Xyz at, Xy size, double thickness, Color color, double corner)
    {
        var (x, y) = (size.Value.X / 2, size.Value.Y / 2);
        return m.Extrude(at, thickness, color, (-x, -y), (x, -y), (x, y), (-x, y)).Rounded(corner).Steps(3).Bevel(0);
    }

    public static void Window(this ModelBuilder m, Xyz at, Xy size, Color frame)
    {
        var (width, height) = (size.Value.X, size.Value.Y);
        using var window = m.At(at);
        m.Box(0, (width + 0.16, height + 0.16, 0.1), frame);
        m.Slat((0, 0, 0.02), (width, height, 0.1), Glass)
            .Shaded(p => Color.Lerp(Glass.Darker(0.2f), Glass.Lighter(0.4f), p.Y / height + 0.5f));
        m.Slat((0, 0, 0.05), (0.05, height, 0.08), frame);
        m.Slat((0, 0, 0.05), (width, 0.05, 0.075), frame);
        m.Box((0, -height / 2 - 0.1, 0.06), (width + 0.3, 0.07, 0.2), frame);
    }

    /// <summary>A shut door of upright planks, given by the middle of its sill.</summary>
    public static void Door(this ModelBuilder m, Xyz sill, double width, Color color)
    {
        const int Planks = 4;
        using var door = m.At(sill);
        m.Box((0, 1.08, 0), (width + 0.2, 2.2, 0.08), Cream);
        for (var i = 0; i < Planks; i++)
        {
            m.Slat((width * ((i + 0.5) / Planks - 0.5), 1.04, 0.03), (width / Planks, 2.06, 0.09), color.Darker(i % 2 * 0.07f));
        }

        m.Ball((0.15 - width / 2, 1, 0.12), 0.05, Yellow).Sides(8);
    }

    /// <summary>A rope that sags between two points.</summary>
    public static void Rope(this ModelBuilder m, Vector3 from, Vector3 to, double sag, double radius, Color color) =>
        m.Loft(color).Key(from, radius).Key(Sagging(from, to, sag, 0.25f), radius).Key(Sagging(from, to, sag, 0.5f), radius)
            .Key(Sagging(from, to, sag, 0.75f), radius).Key(to, radius).Sides(4).Steps(2);

    public static Vector3 Sagging(Vector3 from, Vector3 to, double sag, float t) =>
        Vector3.Lerp(from, to, t) + Vec.Down * ((float)sag * 4 * t * (1 - t));

    private static float Pitch(Xyz roofSize) => MathF.Atan2(roofSize.Value.Y, roofSize.Value.Z / 2) * Scalar.RadToDeg;
}
