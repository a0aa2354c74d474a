namespace Featherbrain.Content.Models;

/// <summary>The one skeleton that every person shares, so that any clip, hat or ragdoll fits anybody. Joints are the right side's.</summary>
public static class HumanSkeleton
{
    public static readonly Vector3 Hips = new(0, 0.84f, 0);
    public static readonly Vector3 Spine = new(0, 0.96f, 0);
    public static readonly Vector3 Chest = new(0, 1.12f, 0);
    public static readonly Vector3 Neck = new(0, 1.31f, 0);
    public static readonly Vector3 Head = new(0, 1.37f, 0);
    public static readonly Vector3 SkullCentre = new(0, 1.55f, 0.02f);
    public static readonly Vector3 Shoulder = new(0.21f, 1.235f, 0);
    public static readonly Vector3 Wrist = new(0.375f, 0.74f, 0);
    public static readonly Vector3 Elbow = Vector3.Lerp(Shoulder, Wrist, 0.52f);
    public static readonly Vector3 Thigh = new(0.1f, 0.8f, 0);
    public static readonly Vector3 Ankle = new(0.11f, 0.09f, 0);
    public static readonly Vector3 Knee = Vector3.Lerp(Thigh, Ankle, 0.5f);

    /// <summary>The middle of the shoe, ahead of the ankle.</summary>
    public static readonly Vector3 Instep = Ankle + new Vector3(0, 0.02f, 0.08f);

    public static readonly Vector3 Hook = new(0.245f, 0.87f, -0.03f);
    public static readonly Vector3 HookTurn = new(-32, 0, -4);

    /// <summary>In the space of <see cref="AtWrist"/>. A held thing's +Y leaves the fist by the thumb, and its +Z goes the way of the fingers.</summary>
    public static readonly Vector3 Grip = new(-0.04f, -0.085f, 0);
    public static readonly Vector3 GripTurn = new(90, 0, 0);

    /// <summary>From the middle of the skull; hats sit tipped back, clear of the brows.</summary>
    public static readonly Vector3 HatSeat = new(0, 0.125f, -0.012f);
    public static readonly Vector3 HatTurn = new(-12, 0, 0);
    public static readonly Vector3 Bridge = new(0, 0.02f, 0.2f);

    /// <summary>Degrees by which the arms hang away from the body.</summary>
    public static readonly float ArmSpread = Vec.Angle(Vec.Down, Wrist - Shoulder);

    /// <summary>Bones and sockets without flesh.</summary>
    internal static Model Rig { get; } = new("Human", m =>
    {
        Bones(m);
        Sockets(m);
    });

    /// <summary>A scope at the right wrist in which the fingers point down, the thumb forward and the palm to -X.</summary>
    internal static ModelScope AtWrist(this ModelBuilder m) => m.At(Wrist, (0, 0, ArmSpread));

    internal static void Bones(ModelBuilder m)
    {
        m.Bone("Hips", Hips);
        m.Bone("Spine", Spine, "Hips");
        m.Bone("Chest", Chest, "Spine");
        m.Bone("Neck", Neck, "Chest");
        m.Bone("Head", Head, "Neck");
        m.Bone("Hairdo", SkullCentre, "Head");
        m.Mirror(side =>
        {
            m.Bone("Thigh" + side, Thigh, "Hips");
            m.Bone("Shin" + side, Knee, "Thigh" + side);
            m.Bone("Foot" + side, Ankle, "Shin" + side);
            m.Bone("UpperArm" + side, Shoulder, "Chest");
            m.Bone("Forearm" + side, Elbow, "UpperArm" + side);
            m.Bone("Hand" + side, Wrist, "Forearm" + side);
            using var hand = m.AtWrist();
            m.Bone("Thumb" + side, (-0.01, -0.03, 0.035), "Hand" + side);
            foreach (var finger in new[] { "Index", "Fingers" })
            {
                m.Bone(finger + side, (0, -0.088, 0), "Hand" + side);
                m.Bone($"{finger}Tip{side}", (0, -0.13, 0), finger + side);
            }
        });
    }

    private static void Sockets(ModelBuilder m)
    {
        using (m.On("Head"))
        using (m.At(SkullCentre))
        {
            m.Socket("HatSocket", HatSeat, HatTurn);
            m.Socket("FaceSocket", Bridge);
            m.Socket("MouthSocket", (0, HumanMouth.Height, 0.18));
            m.Socket("Overhead", (0, 0.36, 0));
        }

        using (m.On("Chest"))
        {
            m.Socket("Heart", Chest);
            m.Socket("Back", (0, 1.1, -0.16));
        }

        using (m.On("Hips"))
        {
            m.Socket("Seat", (0, 0.76, -0.14), (35, 180, 0));
            m.Mirror(side => m.Socket("Hook" + side, Hook, HookTurn));
        }

        m.Mirror(side =>
        {
            using (m.On("Foot" + side))
            {
                m.Socket("Instep" + side, Instep);
            }

            using (m.On("Hand" + side))
            using (m.AtWrist())
            {
                m.Socket("Grip" + side, Grip, GripTurn);
            }
        });
    }
}
