using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The door of Pip's cage, its padlock and the small key that opens it.</summary>
public static class PipCageModels
{
    /// <summary>The bars of the cage's ring left out for the doorway, counted as the ring is built.</summary>
    public const int FirstDoorBar = 10;
    public const int LastDoorBar = 11;

    /// <summary>Where the door hangs, in the cage's space, and how wide it is: from one bar beside the gap to the other.</summary>
    public static readonly Vector3 Hinge = new(-0.252f, 0, 0.311f);
    public const float DoorWidth = 0.504f;

    /// <summary>On the door's free edge, in the door's space.</summary>
    public static readonly Vector3 Latch = new(DoorWidth - 0.035f, 0.47f, 0.035f);

    /// <summary>Its origin is the hinge at the floor; it reaches along +X.</summary>
    public static readonly Model Door = new("Pip's cage door", m =>
    {
        m.Rod((0, 0.05, 0), (0, 0.9, 0), 0.014, Ironwork).Sides(6);
        m.Rod((DoorWidth, 0.05, 0), (DoorWidth, 0.9, 0), 0.014, Ironwork).Sides(6);
        foreach (var y in new[] { 0.08, 0.47, 0.87 })
        {
            m.Rod((0, y, 0), (DoorWidth, y, 0), 0.011, Ironwork).Sides(5);
        }

        foreach (var x in new[] { 0.126, 0.252, 0.378 })
        {
            m.Rod((x, 0.08, 0), (x, 0.87, 0), 0.01, Ironwork).Sides(5);
        }

        m.Ring(Latch - new Vector3(0, -0.045f, 0.02f), 0.022, 0.006, Steel).Turned(90, 0, 0);
    });

    /// <summary>A fat brass padlock, big enough to read from across the aviary; its shackle is a part of its own.</summary>
    public static readonly Model PadlockCase = new("Padlock", m =>
    {
        m.Box((0, -0.05, 0), (0.12, 0.1, 0.05), Yellow).Rounded(0.022);
        m.Ball((0, -0.045, 0.026), (0.014, 0.014, 0.004), Ink);
        m.Box((0, -0.065, 0.026), (0.007, 0.022, 0.004), Ink);
    });

    /// <summary>An arch whose lower half hides in the case's top.</summary>
    public static readonly Model PadlockShackle = new("Padlock shackle", m =>
    {
        m.Ring((0, 0.02, 0), 0.036, 0.009, Steel).Sides(8).Steps(16).Turned(90, 0, 0);
    });

    /// <summary>A brass key on a red tag, so that it shows at a visitor's hip.</summary>
    public static readonly Model SmallKey = new("Small key", m =>
    {
        m.Ring((0, 0, 0.05), 0.03, 0.009, Yellow).Turned(0, 0, 90);
        m.Rod((0, 0, 0.02), (0, 0, -0.08), 0.008, Yellow).Sides(6);
        m.Box((0, -0.016, -0.06), (0.01, 0.024, 0.014), Yellow).Rounded(0.003);
        m.Box((0, -0.012, -0.078), (0.01, 0.016, 0.01), Yellow).Rounded(0.003);
        m.Ball((0, -0.012, 0.105), (0.028, 0.036, 0.008), ParrotRed.Darker(0.15f));
        m.Ring((0, 0.02, 0.08), 0.012, 0.004, Steel).Turned(0, 0, 90);
    });
}
