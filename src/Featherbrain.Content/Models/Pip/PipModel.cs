/*
 * Builds the monkey as one boned model: the spine's bones come first, then the tail, arms, legs
 * and head hang their own bones and shapes from them by name. Limbs are placed in the model's
 * space, the face in a scope centred on the skull. Paired parts are written once and run through
 * Mirror, whose side ends each bone's name. Mouth is the one part built for several poses, through
 * the morph in Head.
 */
namespace Featherbrain.Content.Models;

/// <summary>Pip, the monkey who believes he is a parrot: flying goggles, a stuck-on crest, and wings tied to his outspread arms.</summary>
internal static class PipModel
{
    public static readonly string[] Tail = ["Tail0", "Tail1", "Tail2"];

    /// <summary>
    /// Half-sizes along each axis. The same vectors shape the balls and place what lies on them
    /// (skin patches, mouth), so a change here moves both together.
    /// </summary>
    private static readonly Vector3 Skull = new(0.102f, 0.095f, 0.09f);
    private static readonly Vector3 MuzzleCentre = new(0, -0.043f, 0.054f);
    private static readonly Vector3 Muzzle = new(0.062f, 0.043f, 0.048f);
    private static readonly Vector3 Belly = new(0.068f, 0.095f, 0.062f);

    public static readonly Model Model = new("Pip", m =>
    {
        // Hips and Body share one point but not their children: legs and tail follow Hips, while
        // torso, neck and arms follow Body. Turning Body alone therefore leaves the legs standing.
        m.Bone("Hips", (0, 0.13, 0));
        m.Bone("Body", (0, 0.13, 0), "Hips");
        m.Bone("Neck", (0, 0.25, 0), "Body");
        m.Bone("Head", (0, 0.28, 0), "Neck");
        using (m.On("Body"))
        using (m.At((0, 0.185, 0)))
        {
            m.Ball(0, Belly, Fur).Sides(14).Steps(9);
            m.Patch(Belly, size: 40, Skin, down: 8);
        }

        CurlyTail(m);
        m.Mirror(side =>
        {
            Arm(m, side);
            Leg(m, side);
        });
        // Must come after the Mirror call, because Arm creates "HandR" there. PipRig looks the
        // socket up by its name.
        using (m.On("HandR"))
        {
            m.Socket("HandSocket", (0.25, 0.245, 0.02));
        }

        // Both scopes stay open to the end of the lambda, so whatever is added below here lands on
        // the head and is measured from the skull's centre.
        using var head = m.On("Head");
        using var at = m.At((0, 0.355, 0.005));
        Head(m);
        m.Mirror(side => HalfFace(m, side));
    });

    private static Color Fur => Color.Hex(0x96603C);

    private static Color Skin => Color.Hex(0xF8CFA4);

    /// <summary>
    /// Each of the first three keys creates its bone in passing. Arguments are evaluated in order,
    /// so a parent is always made before its child. The last three keys shape the curl and name no
    /// bone.
    /// </summary>
    private static void CurlyTail(ModelBuilder m) => m.Loft(Fur)
        .Key((0, 0.12, -0.05), 0.014, m.Bone(Tail[0], (0, 0.12, -0.05), "Hips"))
        .Key((0, 0.11, -0.14), 0.012, m.Bone(Tail[1], (0, 0.11, -0.14), Tail[0]))
        .Key((0, 0.2, -0.18), 0.012, m.Bone(Tail[2], (0, 0.2, -0.18), Tail[1]))
        .Key((0, 0.28, -0.2), 0.012).Key((0, 0.275, -0.26), 0.012).Key((0, 0.235, -0.245), 0.014)
        .Sides(6).Steps(4);

    private static void Arm(ModelBuilder m, string side)
    {
        var upper = m.Bone("Arm" + side, (0.045, 0.245, 0), "Body");
        var lower = m.Bone("Forearm" + side, (0.13, 0.245, 0), upper);
        var hand = m.Bone("Hand" + side, (0.21, 0.245, 0), lower);
        m.Loft(Fur).Key((0.04, 0.245, 0), 0.02, upper).Key((0.13, 0.245, 0), 0.016, lower).Key((0.21, 0.245, 0), 0.016).Sides(8).Steps(3);
        m.Ball((0.228, 0.245, 0), (0.028, 0.024, 0.017), Skin).Sides(8).On(hand);
        m.Ball((0.218, 0.268, 0.006), (0.009, 0.016, 0.009), Skin).Sides(6).On(hand);

        // Whatever he found on the floor of the aviary.
        Color[] colors = [Palette.LightLeaf, Palette.Yellow, Palette.Leaf, Palette.Sky, Palette.LightLeaf];
        foreach (var (i, color) in colors.Index())
        {
            // Runs from x = 0.085 to 0.193, growing from 0.1 to 0.156 long and fanning from 2 to
            // 42 degrees. The elbow is at x = 0.13, so the first two (0.085, 0.112) follow the
            // upper arm and the third (0.139) is the first on the forearm.
            m.Feather((0.085 + i * 0.027, 0.255, -0.016 - i * 0.002), 0.1 + i * 0.014, (0.026, 0.005), color)
                .Turned(8, 0, 2 + i * 10)
                .On(i < 2 ? upper : lower);
        }

        // A quarter turn about Z stands the ring round the arm, which runs along X. There is one
        // tie on each side of the elbow, so that neither is bent by it.
        m.Ring((0.1, 0.245, -0.002), 0.019, 0.005, Palette.Cream).Sides(8).Steps(4).Turned(0, 0, 90).On(upper);
        m.Ring((0.18, 0.245, -0.002), 0.019, 0.005, Palette.Cream).Sides(8).Steps(4).Turned(0, 0, 90).On(lower);
    }

    private static void Leg(ModelBuilder m, string side)
    {
        var thigh = m.Bone("Thigh" + side, (0.036, 0.12, 0), "Hips");
        var shin = m.Bone("Shin" + side, (0.05, 0.068, 0.008), thigh);
        var foot = m.Bone("Foot" + side, (0.05, 0.016, 0), shin);
        m.Loft(Fur)
            .Key((0.036, 0.12, 0), 0.028, thigh)
            .Key((0.05, 0.068, 0.008), 0.019, shin)
            .Key((0.05, 0.022, 0), 0.016).Sides(8).Steps(3);
        m.Ball((0.055, 0.014, 0.018), (0.023, 0.014, 0.04), Skin).Sides(8).Turned(0, 18, 0).On(foot);
    }

    private static void Head(ModelBuilder m)
    {
        m.Ball(0, Skull, Fur).Sides(18).Steps(11);
        m.Ball(MuzzleCentre, Muzzle, Skin).Sides(14).Steps(10);
        m.Ball((0, -0.02, 0.098), (0.012, 0.008, 0.008), Fur.Darker(0.5f)).Sides(6);
        // The resting face is a smile with the mouth shut, and the two targets are offsets from
        // it. Morphing pairs up vertices, so Mouth must build the same shapes with the same sides
        // and steps whatever its arguments.
        m.Morph<(float Smile, float Open)>(mouth => Mouth(m, mouth.Smile, mouth.Open), (1, 0), ("Frown", (-1, 0)), ("Open", (1, 1)));
        m.Ring((0, 0.045, -0.019), 0.086, (0.005, 0.011), Palette.Ironwork.Darker(0.4f))
            .Sides(18).Steps(4).Turned(-23, 0, 0).Scaled((1.04, 1, 0.94));
        m.Feather((0, 0.085, -0.01), 0.075, (0.015, 0.011), Palette.Yellow).Turned(175, 0, 0);
        m.Mirror(() => m.Feather((0.005, 0.085, -0.02), 0.065, (0.014, 0.01), Palette.LightLeaf).Turned(150, -60, 0));
    }

    private static void Mouth(ModelBuilder m, float smile, float open)
    {
        // A smile of 1 puts the corners at 0 and the middle at -0.014, curving up; -1 puts them at
        // -0.016 and -0.002, curving down.
        var corner = 0.008f * smile - 0.008f;
        m.Loft(Palette.Ink).Key(OnMuzzle(-0.036f, corner), 0.003).Key(OnMuzzle(0, -0.008f - 0.006f * smile), 0.003)
            .Key(OnMuzzle(0.036f, corner), 0.003).Sides(4).Steps(4);

        // Shut, these two lie shrunken inside the muzzle.
        using var grin = m.At(OnMuzzle(0, -0.008f) + Vec.Back * (0.008f + 0.008f * (1 - open)), (202, 0, 0), 0.3 + 0.7 * open);
        // At open = 0 the scope is 0.016 behind the muzzle's surface and scaled to 0.3; at 1 it is
        // 0.008 behind at full size. Shrinking instead of leaving the shapes out keeps the
        // vertices matched for the morph.
        m.Ball(0, (0.032, 0.03, 0.013), Palette.Pink.Darker(0.65f)).Dome().Sides(12).Steps(4);
        m.Ball((0, 0.019, -0.006), (0.016, 0.009, 0.006), Palette.Pink).Sides(8);
    }

    /// <summary>
    /// Solves the muzzle's ellipsoid for its front Z at the given offset from its centre. At (0,
    /// -0.008) the root is about 0.98, so the point lies 0.047 in front of the centre. Offsets must
    /// stay within the muzzle's outline, for beyond it the root is of a negative number and gives
    /// NaN.
    /// </summary>
    private static Vector3 OnMuzzle(float x, float y) =>
        MuzzleCentre + new Vector3(x, y, Muzzle.Z * MathF.Sqrt(1 - new Vector2(x / Muzzle.X, y / Muzzle.Y).LengthSquared()));

    private static void HalfFace(ModelBuilder m, string side)
    {
        m.Patch(Skull, size: 33, Skin, right: 22, down: -3);
        using (m.At((0.035, 0.012, 0.069), (0, 14, 0)))
        {
            m.Eye(side, 0.028, Skin.Darker(0.08f), open: 52, squint: 12);
        }

        using (m.At((0.037, 0.05, 0.078), (-20, 18, -6)))
        {
            m.Brow(side, 0.018, 0.0045, Fur.Darker(0.5f));
        }

        // Rim and lens share one centre and one turn; change them together or the glass leaves its
        // frame.
        m.Ring((0.03, 0.086, 0.052), 0.024, 0.008, Palette.Ironwork).Sides(12).Steps(4).Turned(42, 18, 0);
        m.Ball((0.03, 0.086, 0.052), (0.023, 0.01, 0.023), Palette.Horizon).Dome().Sides(10).Steps(2).Turned(42, 18, 0);
        // The pivot at 0.09 lies within the skull's half-width of 0.102, and the ear's inner edge
        // reaches 0.082, so its root stays buried when it turns.
        using var ear = m.On(m.Bone("Ear" + side, (0.09, 0, 0)));
        m.Ball((0.122, 0.005, 0), (0.04, 0.014, 0.042), Fur).Sides(16).Steps(4).Turned(90, 0, 0);
        m.Ball((0.122, 0.005, 0.007), (0.028, 0.009, 0.03), Skin).Dome().Sides(14).Steps(2).Turned(90, 0, 0);
    }
}
