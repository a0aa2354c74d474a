/*
 * Holds the yard's models as static fields, each described by a lambda that draws into a model
 * builder. TestYard places the scenery, the greeter and a crate, while PropChute drops crates and
 * balls. Sizes and names here are relied on there: the colliders are given by hand to fit these
 * shapes, and the greeter's clip finds bones and the morph by name.
 */
namespace Featherbrain.Workbench.Yard;

/// <summary>What stands in the test yard. It has models of its own, so that it does not change as the game does.</summary>
internal static class TestModels
{
    public static readonly Model Ground = new("Ground", m =>
    {
        // The grass tops out at -0.52 + 0.5 = -0.02 and the sand at -0.1 + 0.1 = 0, so the two
        // surfaces do not coincide and the sand is level with the top of the ground's collider.
        m.Cylinder((0, -0.52, 0), 200, 1, Palette.Grass).Rounded(0.01).Sides(24);
        m.Cylinder((0, -0.1, 0), 5.5, 0.2, Palette.Sand).Sides(48);
        // The remainder gives the hills three heights in turn: 11, 15 and 19.
        m.Around(9, hill => m.Ball((0, 0, 130), (55, 11 + hill % 3 * 4, 30), Palette.LightLeaf).Sides(24));
    });

    public static readonly Model Tree = new("Tree", m =>
    {
        m.Loft(Palette.Wood).Key((0, -0.1, 0), 0.34).Key((0.05, 1, 0), 0.22).Key((0.2, 3, 0), 0.16);
        m.Ball((0.2, 4, 0), (1.7, 1.3, 1.7), Palette.LightLeaf).Sides(22);
        m.Around(4, clump => m.Ball((0.2, 3.3 + clump * 0.1, 1.2), (1.1, 0.8, 1.1), Palette.Leaf).Sides(18));
    });

    public static readonly Model Fence = new("Fence", m =>
    {
        m.Ring((0, 0.3, 0), 8, 0.03, Palette.Ironwork).Sides(72);
        m.Ring((0, 1.2, 0), 8, 0.03, Palette.Ironwork).Sides(72);
        // Each eighth bar is a post, 1.6 high and thicker, among bars of 1.4. As 120 divides by 8,
        // the 15 posts are evenly spaced right round the ring.
        m.Around(120, bar => m.Rod((0, 0, 8), (0, bar % 8 == 0 ? 1.6 : 1.4, 8), bar % 8 == 0 ? 0.06 : 0.022, Palette.Ironwork).Sides(6));
    });

    public static readonly Model Crate = new("Crate", m =>
    {
        // The two bands are 0.4 wide around a core of 0.38, so they stand out by 0.01 on each
        // side.
        m.Box((0, 0, 0), 0.38, Palette.Wood.Lighter(0.2f));
        m.Box((0, 0.13, 0), (0.4, 0.09, 0.4), Palette.Wood);
        m.Box((0, -0.13, 0), (0.4, 0.09, 0.4), Palette.Wood);
    });

    public static readonly Model BeachBall = new("Beach ball", m =>
    {
        m.Ball((0, 0, 0), 0.2, Palette.Blue).Sides(20);
        m.Ring((0, 0, 0), 0.19, (0.016, 0.06), Palette.Cream).Sides(20);
    });

    public static readonly Model Board = new("Board", m => m.Box((0, 0, 0), (0.9, 0.6, 0.05), Palette.Cream));

    public static readonly Model Greeter = new("Greeter", m =>
    {
        // A parent bone is made before the bones that name it. TestYard's clip turns Chest and
        // Head by these names, so rename them in both places.
        m.Bone("Hips", (0, 0.75, 0));
        m.Bone("Chest", (0, 1.05, 0), "Hips");
        m.Bone("Head", (0, 1.36, 0), "Chest");
        m.Loft(Palette.Orange).Key((0, 0.85, 0), (0.27, 0.23), "Hips").Key((0, 1.05, 0), (0.25, 0.21), "Chest").Key((0, 1.24, 0), 0.15);
        m.Ball((0, 0.76, 0), (0.255, 0.19, 0.215), Palette.Navy);
        // The side ends up in the arm's bone names, giving the ArmL and ForearmR that the clip
        // uses. Leg makes no bones and needs no side.
        m.Mirror(side =>
        {
            Arm(m, side);
            Leg(m);
        });
        // Stays in force until the lambda ends, so all that Head draws goes on the head bone;
        // anything added after it would too.
        using var head = m.On("Head");
        Head(m);
    });

    /// <summary>
    /// A property rather than a field, so it does not depend on the order in which static fields
    /// are set, though Greeter stands above it.
    /// </summary>
    private static Color Skin => Color.Hex(0xF2BC96);

    private static void Arm(ModelBuilder m, string side)
    {
        // The arm is modelled straight out at height 1.22, with the shoulder at 0.17 and the elbow
        // at 0.45. The clip's turns start from that pose.
        var upper = m.Bone("Arm" + side, (0.17, 1.22, 0), "Chest");
        var lower = m.Bone("Forearm" + side, (0.45, 1.22, 0), upper);
        m.Loft(Skin).Key((0.17, 1.22, 0), 0.06, upper).Key((0.45, 1.22, 0), 0.05, lower).Key((0.68, 1.22, 0), 0.042);
        m.Rod((0.17, 1.22, 0), (0.3, 1.22, 0), 0.08, Palette.Orange).On(upper);
        m.Ball((0.73, 1.22, 0), (0.075, 0.065, 0.05), Skin).On(lower);
    }

    private static void Leg(ModelBuilder m)
    {
        m.Rod((0.12, 0.7, 0), (0.13, 0.5, 0), 0.105, Palette.Navy);
        m.Rod((0.13, 0.5, 0), (0.13, 0.1, 0), 0.06, Skin);
        m.Ball((0.13, 0.06, 0.05), (0.085, 0.065, 0.14), Palette.Wood);
    }

    private static void Head(ModelBuilder m)
    {
        m.Ball((0, 1.54, 0), (0.19, 0.21, 0.19), Skin).Sides(24);
        m.Ball((0, 1.52, 0.19), 0.035, Skin.Darker(0.08f));
        m.Cylinder((0, 1.7, 0), 0.31, 0.03, Palette.Yellow);
        m.Cylinder((0, 1.76, 0), 0.17, 0.12, Palette.Yellow);
        m.Mirror(() =>
        {
            m.Ball((0.075, 1.58, 0.16), (0.045, 0.052, 0.03), Color.White);
            m.Ball((0.073, 1.578, 0.18), (0.022, 0.026, 0.014), Palette.Ink);
            m.Rod((0.04, 1.655, 0.165), (0.115, 1.645, 0.14), 0.011, Palette.Ink);
        });
        // The mouth's half height is the value that morphs: 0.01 at rest and 0.04 at a full Gasp.
        m.Morph(open => m.Ball((0, 1.44, 0.155), (0.05, open, 0.025), Color.Hex(0x7A2334)), 0.01, ("Gasp", 0.04));
    }
}
