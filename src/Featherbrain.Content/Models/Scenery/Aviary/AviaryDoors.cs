using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The aviary's moving parts, each made to fill its opening from its spot on the map.</summary>
public static class AviaryDoors
{
    private static readonly Vector2 Doorway = ZooMap.Aviary.DoorwaySize;
    private static readonly Vector2 Hatch = ZooMap.Aviary.HatchSize;

    /// <summary>Lies along Z, hung just inside the bars so that it can slide past them.</summary>
    public static readonly SetPiece SlidingDoor = new("Sliding door", m =>
    {
        using var leaf = m.At((-0.2, 0, 0), (0, Spot.West, 0));
        Frame(m, Doorway, bottom: 0);
        m.Plate((0, 1.3, 0.04), (0.9, 0.6), 0.05, Cream, 0.12);
        m.Extrude((0, 1.3, 0.08), 0.03, Orange, (-0.08, -0.2), (0.08, -0.2), (0.08, 0), (0.2, 0), (0, 0.22), (-0.2, 0), (-0.08, 0));
        m.Mirror(() => m.Cylinder((0.6, Doorway.Y + 0.05, 0.08), 0.11, 0.06, Steel).Turned(90, 0, 0));
    }, Solid.Block((-0.1, 0, 0), (0.4, Doorway.Y, Doorway.X)).As(Surface.Bars));

    /// <summary>Hangs from its hinge: put it the hatch's height above the sill, and turn it about X to open it.</summary>
    public static readonly SetPiece HatchFlap = new("Hatch flap", m =>
    {
        Frame(m, Hatch with { X = Hatch.X - 0.2f }, bottom: -Hatch.Y);
        m.Ring((0, 0.3 - Hatch.Y, -0.06), 0.1, 0.02, Steel).Turned(70, 0, 0);
    }, Solid.Block((0, -Hatch.Y, 0), (Hatch.X, Hatch.Y, 0.24)).As(Surface.Bars with { Tag = Tags.CAGE_WINDOW }));

    private static void Frame(ModelBuilder m, Vector2 size, double bottom)
    {
        using var sill = m.At((0, bottom, 0));
        m.Bars((-size.X / 2, 0.05, 0), (size.X / 2, 0.05, 0), size.Y - 0.15);
        m.Box((0, 0.08, 0), (size.X, 0.12, 0.1), Yellow);
        m.Box((0, size.Y - 0.08, 0), (size.X, 0.12, 0.1), Yellow);
        m.Mirror(() => m.Box((size.X / 2 - 0.06, size.Y / 2, 0), (0.13, size.Y - 0.02, 0.11), Yellow));
    }
}
