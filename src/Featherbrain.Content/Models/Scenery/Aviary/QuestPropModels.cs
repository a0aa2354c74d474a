using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The things the first quests are played with: the feeder, the door's lock and Pip's cage.</summary>
public static class QuestPropModels
{
    /// <summary>A hopper on a post; the button faces +Z, and the chute drops into the bowl on the ground in front.</summary>
    public static readonly Model Feeder = new("Feeder", m =>
    {
        m.Cylinder((0, 0.45, 0), 0.06, 0.9, Wood);
        m.Box((0, 1.05, 0), (0.5, 0.4, 0.4), Yellow).Rounded(0.08);
        m.Box((0, 1.3, 0), (0.56, 0.08, 0.46), Orange).Rounded(0.03);
        m.Rod((0, 0.85, 0.2), (0, 0.55, 0.45), 0.06, Orange);
        m.Lathe((0, 0, 0.6), Wood, (0, 0), (0.22, 0), (0.26, 0.08), (0.22, 0.06), (0, 0.03));
    });

    public static readonly Model FeederButton = new("Feeder button", m =>
    {
        m.Cylinder(0, 0.1, 0.06, ParrotRed).Turned(90, 0, 0);
        m.Cylinder((0, 0, -0.03), 0.13, 0.03, Ink).Turned(90, 0, 0);
    });

    /// <summary>A plate with a keyhole, facing +Z.</summary>
    public static readonly Model Lock = new("Lock", m =>
    {
        m.Box(0, (0.4, 0.5, 0.08), Steel).Rounded(0.04);
        m.Ball((0, 0.06, 0.04), (0.05, 0.05, 0.02), Ink);
        m.Box((0, -0.04, 0.04), (0.03, 0.12, 0.02), Ink);
    });

    public static readonly Model Key = new("Key", m =>
    {
        m.Ring((0, 0, 0.12), 0.05, 0.015, Yellow);
        m.Rod((0, 0, 0.04), (0, 0, 0.11), 0.012, Yellow);
    });

    /// <summary>A round cage with a carrying ring; its origin is the middle of its floor. Its door (<see cref="PipCageModels"/>) fills the gap at +Z.</summary>
    public static readonly Model Cage = new("Pip's cage", m =>
    {
        m.Cylinder((0, 0.03, 0), 0.42, 0.06, Ironwork);
        m.Cylinder((0, 0.92, 0), 0.42, 0.05, Ironwork);
        m.Around(14, i =>
        {
            if (i is < PipCageModels.FirstDoorBar or > PipCageModels.LastDoorBar)
            {
                m.Rod((0.4, 0.05, 0), (0.4, 0.9, 0), 0.012, Ironwork).Sides(5);
            }
        });
        m.Ring((0, 1.02, 0), 0.08, 0.015, Ironwork);
    });
}
