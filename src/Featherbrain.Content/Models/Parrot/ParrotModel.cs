/*
 * Builds the parrot's mesh on named bones. The chain from Lunge through Hips and Body to Head is
 * laid first, since the later parts hang from it; then come body, tail, head, wings and legs.
 * ParrotRig and ParrotLegs look up bones and sockets by these names, so a renamed one has to
 * change there too.
 */
namespace Featherbrain.Content.Models;

/// <summary>The parrot's mesh and bones, wings spread and all three right legs out. <see cref="ParrotRig"/> brings it to life.</summary>
internal static class ParrotModel
{
    /// <summary>
    /// Shared by the skull and the cream face patches, so that the patches keep to its surface when
    /// its size changes.
    /// </summary>
    private static readonly Vector3 Skull = new(0.102f, 0.1f, 0.102f);

    public static readonly Model Model = new("Parrot", m =>
    {
        // Lunge and Hips share a pivot but carry different things: the standing legs hang from
        // Hips and the raised ones from Lunge, so tilting Hips leaves a carried load level.
        m.Bone("Lunge", (0, 0.2, 0));
        m.Bone("Hips", (0, 0.2, 0), "Lunge");
        m.Bone("Body", (0, 0.16, 0), "Hips");
        m.Bone("Head", (0, 0.36, 0.02), "Body");
        Body(m);
        Tail(m);
        // Head, Beak and Face measure from this point, the middle of the skull, and not from the
        // feet.
        using (m.On("Head"))
        using (m.At((0, 0.425, 0.03)))
        {
            Head(m);
            Beak(m);
            m.Mirror(side => Face(m, side));
        }

        m.Mirror(side =>
        {
            using (m.At((0.082, 0.31, -0.008)))
            {
                ParrotWing.Build(m, side);
            }
        });
        ParrotLegs.Build(m);
    });

    private static Color Red => Palette.ParrotRed;

    private static void Body(ModelBuilder m)
    {
        using var body = m.On("Body");
        // The warp narrows the body upwards and leans it forward: where p.Y is 0.1, the width
        // shrinks to 0.91 and Z shifts by 0.02. The breast turns from red towards orange as Z goes
        // from 0.03 to 0.12, by 0.75 at most.
        m.Ball((0, 0.25, 0), (0.108, 0.158, 0.112), Red)
            .Sides(16)
            .Steps(11)
            .Warped(p => new Vector3(p.X * (1 - 0.9f * p.Y), p.Y, p.Z * (1 - 0.9f * p.Y) + 0.2f * p.Y))
            .Shaded(p => Color.Lerp(Red, Palette.Orange, Scalar.SmoothStep(0.03f, 0.12f, p.Z) * 0.75f));
        m.Socket("Vent", (0, 0.1, -0.09));
    }

    private static void Tail(ModelBuilder m)
    {
        using var root = m.At((0, 0.165, -0.085), (72, 0, 0));
        using var tail = m.On(m.Hinge("Tail", "Body"));
        m.Feather((0, 0, -0.012), 0.37, (0.032, 0.01), Red).Steps(7);
        m.Feather((0, 0.03, -0.022), 0.15, (0.04, 0.02), Palette.Sky);
        m.Mirror(side =>
        {
            Quill("TailInner" + side, angle: 7, depth: -0.003, length: 0.31, Palette.Blue);
            Quill("TailOuter" + side, angle: 16, depth: 0.005, length: 0.23, Palette.Yellow);
        });

        // Hinge is given no position, so the placement is set first to put the pivot at the
        // quill's root. The differing depths keep the overlapping feathers from lying in one
        // plane.
        void Quill(string bone, double angle, double depth, double length, Color color)
        {
            using var place = m.At((0.012, 0, depth), (0, 0, angle));
            m.Feather(0, length, (0.027, 0.008), color).On(m.Hinge(bone));
        }
    }

    private static void Head(ModelBuilder m)
    {
        m.Ball(0, Skull, Red).Sides(18).Steps(11);
        using var crown = m.At((0, 0.082, 0));
        using var crest = m.On(m.Hinge("Crest"));
        m.Feather((0, 0, 0.022), 0.095, (0.018, 0.016), Palette.Yellow).Warped(Swept).Turned(184, 0, 0);
        m.Mirror(() => m.Feather((0.008, 0, -0.002), 0.085, (0.017, 0.015), Red).Warped(Swept).Turned(160, -55, 0));

        // Bends a feather more the further it is from its root: 0.045 along it shifts by about
        // 0.008, and 0.09 along by about 0.032. The square makes the sign of Y irrelevant.
        static Vector3 Swept(Vector3 p) => p with { Z = p.Z + 4 * p.Y * p.Y };
    }

    private static void Beak(ModelBuilder m)
    {
        // Yellow gathers towards the tip. At the root Z - 0.3 Y is about 0.079, below the 0.08
        // threshold, so it stays cream; at the tip it is about 0.181, which gives roughly 0.7
        // yellow.
        m.Loft(Palette.Cream)
            .Key((0, -0.014, 0.075), (0.04, 0.036))
            .Key((0, -0.008, 0.122), (0.039, 0.038))
            .Key((0, -0.036, 0.158), (0.026, 0.026))
            .Key((0, -0.084, 0.156), 0.005)
            .Ends(0, 1.2)
            .Sides(12)
            .Steps(3)
            .Shaded(p => Color.Lerp(Palette.Cream, Palette.Yellow, Scalar.SmoothStep(0.08f, 0.2f, p.Z - p.Y * 0.3f) * 0.75f));
        // From here on everything belongs to the jaw, so the lower beak and tongue move with it
        // while the upper beak above stays on the head.
        using var jaw = m.On(m.Bone("Jaw", (0, -0.042, 0.06)));
        m.Ball((0, -0.044, 0.096), (0.034, 0.036, 0.044), Palette.Ink).Dome().Sides(10).Steps(3).Turned(180, 0, 0);
        m.Ball((0, -0.044, 0.1), (0.02, 0.008, 0.03), Palette.Pink).Dome().Sides(6).Steps(2);
    }

    private static void Face(ModelBuilder m, string side)
    {
        m.Patch(Skull, size: 34, Palette.Cream, right: 41, down: -1);
        using (m.At((0.05, 0.022, 0.062), (0, 33, 4)))
        {
            // The lids match what surrounds them, red above and the cream of the patch below.
            m.Eye(side, 0.037, Red, open: 44, squint: 17, lowerLid: Palette.Cream);
        }

        using (m.At((0.052, 0.075, 0.062), (-28, 30, 2)))
        {
            m.Brow(side, 0.026, 0.0075, Red.Darker(0.5f));
        }
    }
}
