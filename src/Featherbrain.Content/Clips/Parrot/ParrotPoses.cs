using static Featherbrain.Content.Clips.AnimalFace;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>The poses that the parrot's clips are put together from. Poses of one wing are the right one's.</summary>
internal static class ParrotPoses
{
    private const float FoldedArm = 0.26f;

    public static readonly Pose WingFolded = Turn("WingR", x: 22, y: -53, z: -118) + Move("WingR", 0.016f, 0.008f, 0.008f)
        + FeathersClosed(1);
    public static readonly Pose Standing = Both(WingFolded);
    public static readonly Pose Determined = Brows(slant: 16) + Lids(14);
    public static readonly Pose Alarmed = Brows(slant: -25, lift: 0.012f) + Lids(-30) + Gape(35) + Crest(1);

    /// <summary>Closes the right wing's fan and draws its arm in, from 0 (spread) to 1 (folded).</summary>
    public static Pose FeathersClosed(float amount)
    {
        var closed = ParrotWing.Joints[1..].Aggregate(Rest, (pose, joint) => pose + DrawnIn(joint + "R", ParrotWing.JointSpacing));
        foreach (var (index, feather) in ParrotWing.Feathers.Index())
        {
            var bone = ParrotWing.FeatherBone(index, "R");
            closed += Turn(bone, z: feather.Folded - feather.Spread) + DrawnIn(bone, feather.Along) + Stretch(bone, y: 0.8f);
        }

        return closed * amount;
    }

    /// <param name="beat">Toward the bird's back, which is up in flight.</param>
    /// <param name="sweep">Toward its head.</param>
    /// <param name="curl">How far each outer joint bends toward the back.</param>
    public static Pose Wing(float beat = 0, float sweep = 0, float curl = 0) =>
        Turn("WingR", y: beat, z: sweep) + Curl(["WingMidR", "WingTipR"], y: curl);

    /// <summary>Added to <see cref="Standing"/>, takes the right wing that much of the way to another pose.</summary>
    public static Pose Unfold(Pose wing, float amount = 1) => (wing - WingFolded) * amount;

    /// <summary>Holds the folded right wing away from the body, like an elbow.</summary>
    public static Pose Elbow(float degrees) =>
        Turn("WingR", x: -degrees * 0.1f, y: degrees * 0.4f, z: degrees) - FeathersClosed(degrees / 200);

    /// <summary>Raises the body off its planted feet, and with it whatever it carries.</summary>
    public static Pose Bob(float y) => Move("Body", y: y) + Move("Carry", y: y) + Both(Move("LegR", y: y) + Move("FootR", y: -y));

    /// <summary>Lifts the whole bird.</summary>
    public static Pose Rise(float y) => Move("Hips", y: y) + Move("Carry", y: y);

    /// <summary>Tips the bird onto its chest with its eyes on the horizon.</summary>
    public static Pose Prone(float pitch) => Turn("Hips", x: pitch) + Turn("Head", x: -pitch) + Turn("Tail", x: -pitch);

    public static Pose TailFan(float amount) => Both(Turn("TailInnerR", z: 10) + Turn("TailOuterR", z: 20)) * amount;

    public static Pose Crest(float raised) => (Turn("Crest", x: 18) + Stretch("Crest", x: 1.4f, y: 1.35f)) * raised;

    private static Pose DrawnIn(string bone, float distance) => Move(bone, x: -distance * (1 - FoldedArm));
}
