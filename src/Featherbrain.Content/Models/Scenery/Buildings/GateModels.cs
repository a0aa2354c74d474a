using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The perimeter wall and the main gate in it.</summary>
public static class GateModels
{
    public const float WallThickness = 0.8f;

    private const double WallHeight = 2.1;
    private const double PillarHeight = 4.4;
    private const double PillarWidth = 1.3;

    private static readonly double LeafWidth = ZooMap.Gate.Width / 2;
    private static readonly double PillarX = LeafWidth + PillarWidth / 2;

    public static readonly SetPiece Arch = new("Main gate", m =>
    {
        m.Mirror(() =>
        {
            m.Boards((PillarX, 0, 0), (PillarWidth, PillarHeight, PillarWidth), Terracotta);
            m.Box((PillarX, 0.25, 0), (PillarWidth + 0.16, 0.56, PillarWidth + 0.16), PaleStone);
            m.Box((PillarX, PillarHeight, 0), (PillarWidth + 0.3, 0.3, PillarWidth + 0.3), PaleStone).Rounded(0.08);
            m.Rod((PillarX + 0.3, PillarHeight, 0), (PillarX + 0.3, 7.2, 0), 0.04, Cream).Sides(6);
            m.Extrude((PillarX + 0.32, 6.8, 0), 0.03, Coral, (0, -0.35), (0.7, -0.25), (1.4, 0), (0.7, 0.15), (0, 0.35));
        });
        m.Loft(DarkIron).Key((-PillarX + 0.3, PillarHeight, 0), (0.12, 0.3)).Key((-2, 5.45, 0), (0.12, 0.6)).Key((0, 5.9, 0), (0.12, 0.85))
            .Key((2, 5.45, 0), (0.12, 0.6)).Key((PillarX - 0.3, PillarHeight, 0), (0.12, 0.3)).Across((0, 0, 1)).Squared(0.8).Sides(8);
        m.Around(2, _ => m.Text("Zoo", (0, 5.9, 0.14), 1.15, Yellow).Bold().Arched(5));
    },
    [
        .. Solid.Block((PillarX, 0, 0), (PillarWidth, PillarHeight + 0.15, PillarWidth)).Mirrored(),
        .. Solid.Beam((1, 5.8, 0), (LeafWidth, 4.8, 0), 0.3, 1.1).As(Surface.Metal).Mirrored(),
        Solid.Box((0, 5.9, 0), (2.4, 1.6, 0.3)).As(Surface.Metal),
    ]);

    /// <summary>One leaf, reaching along +X from its hinge at the origin. Turned half round, it serves as the other.</summary>
    public static readonly SetPiece GateLeaf = new("Gate leaf", m =>
    {
        const int Bars = 8;
        for (var i = 0; i <= Bars; i++)
        {
            var x = 0.08 + (LeafWidth - 0.16) * i / Bars;
            var top = 3 + 0.9 * Math.Sin(Math.PI / 2 * i / Bars);
            m.Rod((x, 0.12, 0), (x, top, 0), i % Bars == 0 ? 0.07 : 0.035, DarkIron).Sides(6);
            m.Lathe((x, top, 0), Yellow, (0, -0.04), (0.09, 0.08), (0, 0.32)).Sides(6);
        }

        foreach (var height in new[] { 0.25, 1.1, 2.7 })
        {
            m.Box((LeafWidth / 2, height, 0), (LeafWidth - 0.1, 0.12, 0.1), DarkIron);
        }

        m.Ring((LeafWidth / 2, 1.9, 0), 0.62, 0.06, Yellow).Turned(90, 0, 0);
    }, Solid.Block((LeafWidth / 2, 0, 0), (LeafWidth, 3.6, 0.24)).As(Surface.Metal));

    /// <summary>
    /// Ivy trailing down the inner face of a bay, so that the wall is not one bare band all round: a few growths, each spread
    /// its own way along the coping, so that neighbouring bays never match. Close up only.
    /// </summary>
    public static readonly SetPiece[] Ivy = [.. Enumerable.Range(0, 4).Select(seed => new SetPiece("Wall ivy", m => Growth(m, seed))
    {
        DrawDistance = 28,
    })];

    /// <summary>A stretch of wall along X, centred on the origin, with a pier at its +X end.</summary>
    public static SetPiece Wall(double length) => new("Wall", m =>
    {
        m.Slat((0, WallHeight / 2, 0), (length, WallHeight - 0.1, WallThickness - 0.1), Plaster);
        m.Slat((0, 0.2, 0), (length, 0.5, WallThickness), Rock);
        m.Slat((0, WallHeight - 0.07, 0), (length, 0.14, WallThickness + 0.06), Terracotta);
        m.Box((length / 2, WallHeight / 2 + 0.04, 0), (0.7, WallHeight + 0.2, WallThickness + 0.14), Terracotta.Lighter(0.15f));
        m.Ball((length / 2, WallHeight + 0.34, 0), 0.24, PaleStone).Sides(8).Steps(4);
    }, Solid.Block((0, -0.5, 0), (length, WallHeight + 0.5, WallThickness)));

    private static void Growth(ModelBuilder m, int seed)
    {
        const double Face = WallThickness / 2 + 0.02;
        var random = new Random(seed * 31 + 5);
        var (from, width) = (random.Range(-2.6f, 0.4f), random.Range(1.4f, 2.4f));
        var vines = 4 + seed % 3;
        m.Foliage((from + width / 2, WallHeight + 0.02, 0.1), (width * 0.55, 0.22, 0.5), seed % 2 == 0 ? Leaf : DarkLeaf).Sides(8);
        for (var i = 0; i < vines; i++)
        {
            // Longest in the middle of the growth, as if it had spread out from there.
            var along = (i + random.Range(0.2f, 0.8f)) / vines;
            var length = (0.5 + 1.3 * Math.Sin(Math.PI * along)) * random.Range(0.75f, 1.1f);
            using var vine = m.At((from + width * along, WallHeight - 0.05, Face));
            AviaryClimbs.Vine(m, Math.Min(length, WallHeight - 0.35));
        }
    }
}
