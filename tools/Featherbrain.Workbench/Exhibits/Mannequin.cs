/*
 * Builds a figure out of simple shapes, with poses and clips made for its bones. AddMannequin
 * joins the model to an animator and hands that to the ragdoll. Bone names tie it all together:
 * the shapes, the poses and the clips refer to the same strings, so a bone renamed in one place
 * must be renamed in the others.
 */
using Featherbrain.Engine.Physics;
using Featherbrain.Game.Contracts;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>A plain figure with the human bones and two get-up clips, for looking at the ragdoll by itself.</summary>
internal static class Mannequin
{
    private static readonly Model Model = new("Mannequin", m =>
    {
        m.Bone("Hips", (0, 0.8, 0));
        m.Bone("Spine", (0, 0.93, 0), "Hips");
        m.Bone("Chest", (0, 1.1, 0), "Spine");
        m.Bone("Head", (0, 1.33, 0), "Chest");
        m.Loft(Palette.Blue)
            .Key((0, 0.8, 0), (0.19, 0.14), "Hips")
            .Key((0, 0.98, 0.01), (0.2, 0.16), "Spine")
            .Key((0, 1.2, 0), (0.19, 0.13), "Chest");
        m.Ball((0, 1.52, 0.01), (0.17, 0.2, 0.18), Palette.Sand).On("Head");
        m.Ball((0, 1.5, 0.19), 0.04, Palette.Orange).On("Head");
        // The limbs are described once, and side is the ending of their bone names, as in ThighR.
        m.Mirror(side =>
        {
            Limb(m, Palette.Yellow, 0.055, "Chest",
                ("UpperArm" + side, (0.22, 1.24, 0)), ("Forearm" + side, (0.29, 1, 0)), ("Hand" + side, (0.34, 0.78, 0)));
            Limb(m, Palette.Ink, 0.08, "Hips",
                ("Thigh" + side, (0.1, 0.76, 0)), ("Shin" + side, (0.105, 0.43, 0)), ("Foot" + side, (0.11, 0.1, 0)));
            m.Ball((0.35, 0.72, 0), (0.05, 0.07, 0.055), Palette.Sand).On("Hand" + side);
            m.Ball((0.11, 0.055, 0.05), (0.07, 0.055, 0.14), Palette.Wood).On("Foot" + side);
        });
    });

    /// <summary>
    /// Turns add up down the chain of bones. From hips to foot they make 35 - 105 + 115 - 45 = 0,
    /// which keeps the soles flat on the ground.
    /// </summary>
    private static readonly Pose Squat = Move("Hips", y: -0.42f) + Turn("Hips", x: 35)
        + Both(Turn("ThighR", x: -105) + Turn("ShinR", x: 115) + Turn("FootR", x: -45) + Turn("UpperArmR", x: -70));

    /// <summary>
    /// The thighs end upright, at 75 - 75 = 0, and the shins lie level, at 90.
    /// </summary>
    private static readonly Pose AllFours = Move("Hips", y: -0.4f) + Turn("Hips", x: 75)
        + Both(Turn("ThighR", x: -75) + Turn("ShinR", x: 90) + Turn("UpperArmR", x: -80));

    private static readonly Pose Sitting = Move("Hips", y: -0.64f) + Turn("Hips", x: -10)
        + Both(Turn("ThighR", x: -112) + Turn("ShinR", x: 75) + Turn("UpperArmR", x: 35));

    /// <summary>
    /// Both clips pass through the squat at 1.05 seconds and end at rest at 1.6, their full length,
    /// so the figure finishes standing whichever way it lay.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph().States(
        Clip.Still("Idle", Rest),
        Clip.Once("GetUpFront", 1.6f).Key(0, Lying(90)).Key(0.6f, AllFours).Key(1.05f, Squat).Key(1.6f, Rest),
        Clip.Once("GetUpBack", 1.6f).Key(0, Lying(-90)).Key(0.6f, Sitting)
            .Key(0.8f, Sitting + Both(Turn("ThighR", x: -25) + Turn("ShinR", x: 60))).Key(1.05f, Squat).Key(1.6f, Rest));

    public static Ragdoll AddMannequin(this SceneObject parent)
    {
        var character = parent.AddChild("Character");
        var animator = character.AddModel(Model).Add(new Animator { Graph = Graph });
        return character.AddHumanoidRagdoll(animator, GameLayers.Ragdoll);
    }

    /// <summary>
    /// The hips rest at 0.8, so this lowers them to 0.15. A pitch of 90 lays the figure on its face
    /// and -90 on its back.
    /// </summary>
    private static Pose Lying(float pitch) => Move("Hips", y: -0.65f) + Turn("Hips", x: pitch);

    /// <summary>
    /// Joints must run outwards from the body, since each bone becomes the parent of the next:
    /// Chest, UpperArm, Forearm, Hand.
    /// </summary>
    private static void Limb(ModelBuilder m, Color color, double radius, string parent, params (string Bone, Xyz At)[] joints)
    {
        var loft = m.Loft(color);
        foreach (var (bone, at) in joints)
        {
            parent = m.Bone(bone, at, parent);
            loft.Key(at, radius, bone);
        }
    }
}
