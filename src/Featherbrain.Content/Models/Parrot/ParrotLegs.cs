namespace Featherbrain.Content.Models;

/// <summary>The two legs that the parrot stands on, and the two that stand in for the right one: to carry, and to kick.</summary>
internal static class ParrotLegs
{
    public static readonly Vector3 CarryingFoot = new(0.25f, 0.25f, 0.1f);
    public static readonly Vector3 KickingFoot = new(0.35f, 0.3f, 0.15f);

    private static readonly Vector3 Hip = new(0.04f, 0.17f, 0.02f);
    private static readonly Color Scales = Color.Hex(0x77708A);

    public static void Build(ModelBuilder m)
    {
        m.Mirror(side => Standing(m, side));

        // Outside the hips, so that what is carried stays level however the body tilts.
        m.Bone("Carry", Hip, "Lunge");
        m.Bone("Reach", Hip, "Carry");
        Raised(m, "CarryLeg", CarryingFoot, size: 1, clench: -55);
        Raised(m, "AttackLeg", KickingFoot, size: 2, clench: -8);
        using (m.On(m.Bone("Claw", CarryingFoot, "Reach")))
        {
            m.Socket("GrabPoint", CarryingFoot + new Vector3(0.02f, 0.02f, 0.01f));
        }

        using (m.On("Reach"))
        {
            m.Socket("KickGrabPoint", KickingFoot);
        }
    }

    private static void Standing(ModelBuilder m, string side)
    {
        var leg = m.Bone("Leg" + side, (0.048, 0.16, 0), "Hips");
        var foot = m.Bone("Foot" + side, (0.052, 0.012, 0), leg);
        m.Rod((0.046, 0.165, 0), (0.05, 0.1, 0), 0.046, Palette.ParrotRed, 0.025).Sides(8).On(leg);
        m.Loft(Scales).Key((0.05, 0.1, 0), 0.013, leg).Key((0.052, 0.05, 0), 0.012, foot).Key((0.052, 0.015, 0), 0.013).Sides(6).Steps(1);
        using (m.On(foot))
        using (m.At((0.052, 0.012, 0), (0, 12, 0)))
        {
            Toes(m, lift: 0);
        }
    }

    private static void Raised(ModelBuilder m, string bone, Vector3 foot, double size, double clench)
    {
        using var leg = m.On(m.Bone(bone, Hip, "Reach"));
        // A feathered thigh to halfway and a bent knee below the line, with a shin that is thickest at the knee: a thin straight
        // shin as long as the reach read as a stick, not a leg.
        var knee = Vector3.Lerp(Hip, foot, 0.45f) - new Vector3(0, 0.035f, 0);
        var ankle = Vector3.Lerp(knee, foot, 0.85f);
        m.Rod(Hip, knee, 0.044, Palette.ParrotRed, 0.03).Sides(8);
        m.Ball(knee, 0.028, Scales).Sides(8).Steps(4);
        m.Loft(Scales).Key(knee, 0.022).Key(ankle, 0.011 * size).Key(foot, 0.009 * size).Sides(6).Steps(1);

        // Sole outward.
        using (m.At(foot, (-90, -112, 0), size))
        {
            Toes(m, clench);
        }
    }

    private static void Toes(ModelBuilder m, double lift)
    {
        foreach (var (heading, length) in new[] { (-34, 0.05), (0, 0.06), (34, 0.05), (180, 0.036) })
        {
            m.Ball(0, (0.013, length * 0.62, 0.012), Scales).Sides(5).Steps(4)
                .Warped(p => p with { Y = p.Y + (float)length / 2 })
                .Turned(90 - lift, heading, 0);
        }
    }
}
