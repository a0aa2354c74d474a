/*
 * Builds Duchess's mesh and skeleton, then has DuchessDisguise add its pieces to the same builder.
 * The main bones are made first, and each helper adds the bones of its own limb before hanging
 * shapes on them. Body and legs are placed from the model's origin, the face and trunk from
 * HeadCentre. The disguise reads the public centres, radius and trunk names, so a change to any of
 * them moves or resizes her clothes too.
 */
namespace Featherbrain.Content.Models;

/// <summary>Duchess: heavy lids, long lashes, pearls and painted toenails.</summary>
internal static class DuchessModel
{
    /// <summary>
    /// From root to tip, one name for each joint in TrunkAndSocket. A joint too many would index
    /// past the end, and a name too many would have no bone.
    /// </summary>
    public static readonly string[] Trunk = ["Trunk0", "Trunk1", "Trunk2", "Trunk3", "Trunk4"];
    /// <summary>
    /// The middle of the skull and the origin for everything on the face. The Head bone pivots
    /// lower and further back, at (0, 2.1, 0.85).
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 2.25f, 1);
    public static readonly Vector3 BodyCentre = new(0, 1.45f, -0.3f);
    public static readonly Vector3 BodyRadius = new(0.98f, 0.9f, 1.3f);

    private static readonly Vector3 Skull = new(0.73f, 0.72f, 0.68f);

    public static readonly Model Model = new("Duchess", m =>
    {
        m.Bone("Root", (0, 1.2, -0.3));
        m.Bone("Body", BodyCentre, "Root");
        m.Bone("Neck", (0, 1.85, 0.5), "Body");
        m.Bone("Head", (0, 2.1, 0.85), "Neck");
        Body(m);
        m.Mirror(side =>
        {
            Leg(m, "Front", side, (0.5, 0, 0.42));
            Leg(m, "Hind", side, (0.54, 0, -1.0));
        });
        using (m.On("Head"))
        using (m.At(HeadCentre))
        {
            Head(m);
            TrunkAndSocket(m);
            m.Mirror(side => HalfFace(m, side));
        }

        DuchessDisguise.Build(m);
    });

    private static Color Hide => Palette.Elephant;

    private static void Body(ModelBuilder m)
    {
        using var body = m.On("Body");
        m.Ball(BodyCentre, BodyRadius, Hide).Sides(24).Steps(14).Squared(0.12)
            .Shaded(p => Hide.Lighter(0.25f * Scalar.SmoothStep(-0.2f, -0.8f, p.Y)));
        m.Loft(Hide)
            .Key((0, 1.85, -1.45), 0.08, m.Bone("Tail", (0, 1.85, -1.45)))
            .Key((0, 1.55, -1.7), 0.05)
            .Key((0, 1.15, -1.73), 0.04).Sides(8);
        // Named for the tail's bone because the enclosing scope would leave the tuft on the body.
        // It starts at 1.2, above the tail's end at 1.15, so that no gap shows.
        m.Feather((0, 1.2, -1.73), 0.36, 0.1, Hide.Darker(0.45f)).On("Tail");

        m.Ball((0, 1.6, 0.45), (0.72, 0.72, 0.66), Hide).Sides(16).Steps(10);
        using var collar = m.At((0, 1.78, 0.68), (58, 0, 0));
        // Fifteen pearls, 0.235 radians apart. On a radius of about 0.72 that is a step of 0.17,
        // twice a pearl's 0.085, so neighbours just touch. The end ones lie about 94 degrees to
        // either side, and the larger one, bead 0, hangs in front.
        for (var bead = -7; bead <= 7; bead++)
        {
            var (sin, cos) = Math.SinCos(bead * 0.235);
            m.Ball((sin * 0.74, 0.02, cos * 0.72), bead == 0 ? 0.115 : 0.085, Palette.Cream).Sides(8).Steps(6);
        }
    }

    private static void Leg(ModelBuilder m, string end, string side, Xyz place)
    {
        using var at = m.At(place);
        // The legs hang from Root and not from Body, so the body can move without taking the feet
        // along.
        var upper = m.Bone($"{end}Leg{side}", (0, 1.15, 0), "Root");
        var lower = m.Bone($"{end}Shin{side}", (0, 0.58, 0), upper);
        m.Loft(Hide)
            .Key((-0.08, 1.25, 0), 0.41, upper)
            .Key((0, 0.58, 0), 0.31, lower)
            .Key((0, 0.07, 0), 0.35).Ends(1, 0.2).Sides(16).Steps(3);
        foreach (var heading in new[] { -36, 0, 36 })
        {
            using var toe = m.At(0, (0, heading, 0));
            // The toe's front is 0.31 + 0.08 = 0.39 from the leg's axis, only 0.04 beyond the
            // foot's radius of 0.35.
            m.Ball((0, 0.02, 0.31), (0.1, 0.16, 0.08), Palette.Pink).Dome().Sides(8).Steps(3).On(lower);
        }
    }

    private static void Head(ModelBuilder m)
    {
        m.Ball(0, Skull, Hide).Sides(24).Steps(14);
        // Clear of the disguise's hat, whose crown ends near 0.63 + 0.32 = 0.95.
        m.Socket("Overhead", (0, 1.05, 0));
        using var jaw = m.On(m.Bone("Jaw", (0, -0.45, 0.15)));
        m.Ball((0, -0.55, 0.36), (0.27, 0.19, 0.32), Hide).Dome().Sides(12).Turned(188, 0, 0);
        m.Ball((0, -0.555, 0.38), (0.21, 0.06, 0.25), Palette.Pink.Darker(0.2f)).Dome().Sides(10).Steps(2).Turned(8, 0, 0);
    }

    private static void TrunkAndSocket(ModelBuilder m)
    {
        (Xyz At, double Radius)[] joints =
        [
            ((0, -0.16, 0.66), 0.29),
            ((0, -0.5, 0.87), 0.225),
            ((0, -0.83, 0.92), 0.185),
            ((0, -1.12, 0.92), 0.155),
            ((0, -1.38, 0.97), 0.135),
        ];
        // The first key lies inside the skull on the Head bone, so the trunk's root stays covered
        // as it swings. Each later key makes its bone at its own centre, which lets the skin bend
        // about the middle of the trunk.
        var trunk = m.Loft(Hide).Key((0, -0.02, 0.3), 0.37, "Head").Ends(0, 0.3).Sides(16).Steps(3);
        foreach (var (i, joint) in joints.Index())
        {
            trunk.Key(joint.At, joint.Radius, m.Bone(Trunk[i], joint.At, i == 0 ? "Head" : Trunk[i - 1]));
        }

        trunk.Key((0, -1.54, 1.14), 0.15);
        using var tip = m.On(Trunk[^1]);
        // The last stretch runs 0.16 down and 0.17 forward, which is 133 degrees from upright. The
        // nostril disc and the handkerchief both use that angle, so a new pose for the tip needs a
        // new angle in both.
        m.Ball((0, -1.555, 1.16), (0.11, 0.04, 0.1), Palette.Pink).Sides(10).Steps(4).Turned(133, 0, 0);
        using (m.Part("TrunkSocket", (0, -1.6, 1.26)))
        using (m.Part("Handkerchief", (0, -1.6, 1.26)))
        {
            m.Lathe((0, -1.58, 1.19), Color.White, (0.02, 0.02), (0.13, 0), (0.27, -0.08), (0.26, -0.1), (0, -0.02))
                .Striped(Color.White, Palette.Pink.Lighter(0.5f), gores: 12, sidesEach: 1)
                .Turned(133, 0, 0);
        }
    }

    private static void HalfFace(ModelBuilder m, string side)
    {
        using (m.At((0.3, 0.17, 0.51), (0, 22, -4)))
        {
            m.Eye(side, 0.16, Palette.Purple.Lighter(0.35f), open: 16, squint: 16);
            // The lashes come after Eye, which makes the lid's bone that they ride on. Their tilt
            // of -16 matches the eye's open value, which keeps them at the lid's rim; change the
            // two together.
            foreach (var heading in new[] { 28, 48, 68 })
            {
                using var lash = m.At(0, (-16, 0, 0));
                using var around = m.At(0, (0, heading, 0));
                m.Feather((0, 0.005, 0.16), 0.13, 0.017, Palette.Ink).Sides(4).Steps(3).Turned(-115, 0, 0).On("Lid" + side);
            }
        }

        using (m.At((0.3, 0.45, 0.47), (-35, 22, -8)))
        {
            m.Brow(side, 0.13, 0.026, Hide.Darker(0.5f));
        }

        // 0.99 times Patch's own 1.02 leaves the blush about 1 percent outside the skull.
        m.Patch(Skull * 0.99f, size: 12, Color.Lerp(Hide, Palette.Pink, 0.65f), right: 47, down: 10);
        m.Loft(Palette.Cream)
            .Key((0.3, -0.36, 0.42), 0.09)
            .Key((0.42, -0.54, 0.7), 0.075)
            .Key((0.47, -0.48, 0.98), 0.03).Sides(10).Steps(4);

        using var root = m.At((0.55, 0.12, -0.1), (0, 26, 0));
        using var ear = m.On(m.Hinge("Ear" + side));
        // The disc reaches 0.64 from a centre only 0.56 out, so its inner edge stays buried 0.08
        // past the hinge as the ear flaps. Lobed acts before the turn, when positive Z is still
        // the way that will point down: at 0.76 the width shrinks to 0.76 of itself, and at -0.76
        // it grows to 1.24. The pink lining needs the same warp and turn to fit.
        m.Ball((0.56, -0.06, 0), (0.64, 0.07, 0.76), Hide).Sides(28).Steps(6).Warped(Lobed).Turned(90, 0, 0);
        m.Ball((0.56, -0.06, 0.025), (0.5, 0.06, 0.61), Palette.Pink).Dome().Sides(28).Steps(3).Warped(Lobed).Turned(90, 0, 0);
    }

    /// <summary>Makes a disc broad at the top and cupped, with a lobe that hangs toward the cheek.</summary>
    private static Vector3 Lobed(Vector3 p) => new(p.X * (1 - 0.32f * p.Z) - 0.14f * p.Z, p.Y + 0.14f * (p.X * p.X + p.Z * p.Z), p.Z);
}
