/*
 * Draws the cage and the yard's fence from corners worked out of ZooMap, so both follow the map
 * when it changes. The Walls and Fences tables feed the visible bars and the colliders alike,
 * which keeps the two in step. Static fields are set in the order they are written: corners, then
 * tables, then the set pieces that read them. Moving one above something it reads would leave it
 * working from unset values.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The aviary's ironwork and the yard's fence, in the map's own coordinates.</summary>
public static class AviaryCage
{
    private const float Eaves = 6.3f;
    private const float FenceHeight = 2.3f;

    private static readonly Bounds Cage = ZooMap.Aviary.Inside;
    private static readonly Vector3 SouthWest = Cage.Min;
    /// <summary>
    /// Max is up at the roof, so it is flattened to bring the corner to the ground. The south-west
    /// corner takes Min's height as it is, and the two mixed corners copy it from there.
    /// </summary>
    private static readonly Vector3 NorthEast = Cage.Max.Flat();
    private static readonly Vector3 SouthEast = SouthWest with { X = NorthEast.X };
    private static readonly Vector3 NorthWest = SouthWest with { Z = NorthEast.Z };
    private static readonly Vector3 HatchWest = ZooMap.Aviary.Hatch.At(-ZooMap.Aviary.HatchSize.X / 2, 0, 0);
    private static readonly Vector3 HatchEast = ZooMap.Aviary.Hatch.At(ZooMap.Aviary.HatchSize.X / 2, 0, 0);
    /// <summary>
    /// The east wall runs along Z, so the doorway's width, its X, is laid out along Z here.
    /// </summary>
    private static readonly Vector3 DoorSouth = ZooMap.Aviary.SlidingDoor.At(0, 0, -ZooMap.Aviary.DoorwaySize.X / 2);
    private static readonly Vector3 DoorNorth = ZooMap.Aviary.SlidingDoor.At(0, 0, ZooMap.Aviary.DoorwaySize.X / 2);

    /// <summary>The walls in order round the cage; the two that start above the ground are over the hatch and the door.</summary>
    private static readonly (Vector3 From, Vector3 To, float Bottom)[] Walls =
    [
        (SouthWest, HatchWest, 0), (HatchWest, HatchEast, ZooMap.Aviary.HatchSize.Y), (HatchEast, SouthEast, 0),
        (SouthEast, DoorSouth, 0), (DoorSouth, DoorNorth, ZooMap.Aviary.DoorwaySize.Y), (DoorNorth, NorthEast, 0),
        (NorthEast, NorthWest, 0), (NorthWest, SouthWest, 0),
    ];

    private static readonly Vector3 YardNorthEast = ZooMap.Yard.Inside.Max.Flat();
    private static readonly Vector3 YardSouthEast = YardNorthEast with { Z = SouthEast.Z };
    /// <summary>
    /// Three runs only: the yard's fourth side is the cage's own east wall.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To)[] Fences =
    [
        (SouthEast, YardSouthEast), (YardSouthEast, YardNorthEast), (YardNorthEast, NorthEast),
    ];

    /// <summary>
    /// The bars are drawn up to the eaves, but their colliders go on to Cage.Max.Y, where a flat
    /// slab closes the top in place of the curved roof.
    /// </summary>
    public static readonly SetPiece Frame = new("Aviary", m =>
    {
        foreach (var (from, to, bottom) in Walls)
        {
            // Heights are counted from the section's own foot, so taking off bottom keeps 4.6 and
            // the eaves level all round the cage, over the hatch and door too.
            m.Bars(from.WithY(bottom), to.WithY(bottom), Eaves - bottom, bottom == 0 ? 0.1 : 0, 4.6 - bottom, Eaves - bottom);
            // One post at each section's start is enough: the walls form a closed ring, so every
            // end is the next one's start.
            m.IronPost(from, Eaves, radius: 0.1);
        }

        // The west and north walls are the two without an opening, each a single long run, so they
        // get a post halfway.
        foreach (var middle in new[] { Vector3.Lerp(NorthWest, SouthWest, 0.5f), Vector3.Lerp(NorthWest, NorthEast, 0.5f) })
        {
            m.IronPost(middle, Eaves);
        }

        Roof(m);
        NameBoard(m);
        LockPlate(m);
    },
    [
        .. Walls.Select(wall => Railings.BarsSolid(wall.From.WithY(wall.Bottom), wall.To.WithY(wall.Bottom), Cage.Max.Y - wall.Bottom)),
        Solid.Block(Cage.Center.WithY(Cage.Max.Y), Cage.Size.WithY(0.4f)).As(Surface.Bars),
    ]);

    public static readonly SetPiece YardFence = new("Yard fence", m =>
    {
        const int Bays = 4;
        foreach (var (from, to) in Fences)
        {
            m.Bars(from, to, FenceHeight, 0.35, FenceHeight - 0.3);
            // Starts at 1 because a run's first post already stands: it is the cage's corner or
            // the last post of the run before. The cast keeps the fraction (0.25, 0.5, 0.75, 1)
            // from being cut to a whole number.
            for (var bay = 1; bay <= Bays; bay++)
            {
                m.IronPost(Vector3.Lerp(from, to, (float)bay / Bays), FenceHeight);
            }
        }

        using var front = m.At(Vector3.Lerp(SouthEast, YardSouthEast, 0.62f), (0, Spot.South, 0));
        m.Sign((0, FenceHeight + 0.25, 0.1), 0.36, Purple, Cream, "Duchess");
    }, [.. Fences.Select(fence => Railings.BarsSolid(fence.From, fence.To, FenceHeight))]);

    private static void Roof(ModelBuilder m)
    {
        const int Ribs = 9;
        const float Crown = 7.5f;
        var half = Cage.Extents;
        using var middle = m.At(Cage.Center.Flat());
        for (var i = 0; i < Ribs; i++)
        {
            // Spreads the ribs evenly from -half.X (i = 0) through 0 (i = 4) to half.X (i = 8).
            // Those three are the thick ones.
            var x = half.X * (2f * i / (Ribs - 1) - 1);
            var radius = i % 4 == 0 ? 0.06 : 0.03;
            m.Loft(Ironwork).Key((x, Eaves, -half.Z), radius).Key((x, Crown - 0.3, -half.Z * 0.55), radius).Key((x, Crown, 0), radius)
                .Key((x, Crown - 0.3, half.Z * 0.55), radius).Key((x, Eaves, half.Z), radius).Sides(5).Steps(2);
        }

        // Drawn twice, half a turn apart, so the second rod lands on the ribs' bend at the other
        // side, -Z.
        m.Around(2, _ => m.Rod((-half.X, Crown - 0.3, half.Z * 0.55), (half.X, Crown - 0.3, half.Z * 0.55), 0.03, Ironwork).Sides(6));
        m.Rod((-half.X, Crown, 0), (half.X, Crown, 0), 0.05, DarkIron).Sides(6);
        m.Lathe((0, Crown, 0), DarkIron, (0.95, 0), (0.95, 0.12)).Then(Mint, (1.05, 0.5), (0.7, 1), (0.12, 1.3))
            .Then(Yellow, (0.05, 1.6), (0, 2))
            .Sides(14);
    }

    private static void NameBoard(ModelBuilder m)
    {
        using var front = m.At(ZooMap.Aviary.Hatch.Position, (0, Spot.South, 0));
        m.Sign((0, 5.8, 0.14), 0.7, Yellow, Navy, "Parrot");
        m.Sign((0, 2.1, 0.12), 0.15, Cream, DarkIron, "Keep", "shut");
        // Opens inside the front scope, which is still in force, so the half turn puts this sign
        // back to back with the one above.
        using var back = m.At(0, (0, 180, 0));
        m.Sign((0, 2.1, 0.12), 0.15, Yellow, Navy, "Nice", "try");
    }

    private static void LockPlate(ModelBuilder m)
    {
        // The doorway's top as seen from the lock, whose position is the origin below. With a
        // doorway 4 high and a lock at 1.5 it would be 2.5.
        var doorTop = ZooMap.Aviary.DoorwaySize.Y - ZooMap.Aviary.Lock.Position.Y;
        using var plate = m.At(ZooMap.Aviary.Lock.Position, ZooMap.Aviary.Lock.Euler);
        m.Plate((0, 0, -0.08), (1, 1), 0.14, Yellow, 0.2);
        // Smaller but 0.02 deeper than the yellow plate on the same centre, so its face stands
        // clear of it and leaves a yellow border.
        m.Plate((0, 0, -0.08), (0.82, 0.82), 0.16, Navy, 0.14);
        m.Rod((0, -0.4, -0.1), (0, doorTop, -0.1), 0.05, Yellow).Sides(8);
        m.Box((-1, doorTop + 0.06, -0.04), (4.3, 0.12, 0.2), DarkIron);
    }
}
