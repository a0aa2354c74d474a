using Featherbrain.Content.Models;
using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>
/// The words that people's clips are written in, for the right side; <see cref="Pose.Mirrored"/> gives the left.
/// Degrees: a raise swings a limb forward, outward swings it away from the body.
/// </summary>
internal static class HumanPoses
{
    private const float LegLength = 0.75f;

    /// <summary>The upper arm forward and out, the elbow bent so that the hand comes up.</summary>
    public static Pose Arm(float raise = 0, float outward = 0, float elbow = 0, float twist = 0) =>
        Turn("UpperArmR", x: -raise, y: twist, z: outward) + Turn("ForearmR", x: -elbow);

    /// <summary>The thigh forward and out, the knee bent back.</summary>
    public static Pose Leg(float raise = 0, float outward = 0, float knee = 0, float foot = 0) =>
        Turn("ThighR", x: -raise, z: outward) + Turn("ShinR", x: knee) + Turn("FootR", x: -foot);

    /// <summary>Bends both knees, with the feet staying flat where they are.</summary>
    public static Pose Crouch(float depth)
    {
        var bend = 70 * depth;
        return Both(Turn("ThighR", x: -bend) + Turn("ShinR", x: 2 * bend) + Turn("FootR", x: -bend))
            + Move("Hips", y: LegLength * (MathF.Cos(bend * Scalar.DegToRad) - 1));
    }

    /// <summary>
    /// The hips carried back and down over feet that stay flat where they stood, the knees folding to make up the
    /// difference: how a person lowers onto a seat behind them.
    /// </summary>
    public static Pose Squat(float back, float drop)
    {
        var hipToAnkle = HumanSkeleton.Thigh.Y - HumanSkeleton.Ankle.Y;
        var height = hipToAnkle - drop;
        var reach = MathF.Sqrt(back * back + height * height);
        var knee = 2 * MathF.Acos(MathF.Min(reach / hipToAnkle, 1)) * Scalar.RadToDeg;
        var lean = MathF.Atan2(back, height) * Scalar.RadToDeg;
        return Both(Leg(raise: lean + knee / 2, knee: knee, foot: knee / 2 - lean)) + Move("Hips", y: -drop, z: -back);
    }

    /// <summary>
    /// The hips carried to the right and forward, and tipped up on the right, over feet that stay where they are: the legs slant
    /// to them instead of skating along underneath.
    /// </summary>
    public static Pose Shift(float right = 0, float forward = 0, float tilt = 0)
    {
        var pitch = MathF.Asin(forward / LegLength) * Scalar.RadToDeg;
        var roll = MathF.Asin(right / LegLength) * Scalar.RadToDeg;
        var drop = LegLength * (MathF.Cos(pitch * Scalar.DegToRad) * MathF.Cos(roll * Scalar.DegToRad) - 1);

        // The same turn on both sides, not a mirrored one: both legs lean the one way.
        Pose Slant(string side) => Turn("Thigh" + side, x: pitch, z: -roll - tilt) + Turn("Foot" + side, x: -pitch, z: roll);
        return Move("Hips", x: right, y: drop, z: forward) + Turn("Hips", z: tilt) + Slant("R") + Slant("L");
    }

    /// <summary>Forward from the waist, over both joints of the back.</summary>
    public static Pose Bow(float degrees, float twist = 0, float side = 0) =>
        Turn("Spine", x: degrees * 0.45f, y: twist * 0.5f, z: side * 0.5f) + Turn("Chest", x: degrees * 0.55f, y: twist * 0.5f, z: side * 0.5f);

    public static Pose Look(float down = 0, float right = 0, float tilt = 0) =>
        Turn("Neck", x: down * 0.4f, y: right * 0.4f) + Turn("Head", x: down * 0.6f, y: right * 0.6f, z: tilt);

    /// <summary>The right hand's fingers closed round nothing.</summary>
    public static Pose Fist => Turn("IndexR", z: -75) + Turn("IndexTipR", z: -80) + Turn("FingersR", z: -80) + Turn("FingersTipR", z: -85)
        + Turn("ThumbR", z: -30);

    /// <summary>The right fist on the hip, the elbow out to the side.</summary>
    public static Pose FistOnHip => Arm(outward: 38) + Turn("ForearmR", z: -100) + Fist;

    /// <summary>The index finger out and the rest curled.</summary>
    public static Pose Pointing => Turn("FingersR", z: -80) + Turn("FingersTipR", z: -85) + Turn("ThumbR", z: -25);

    /// <summary>The palm turned up, as for something to be put in it.</summary>
    public static Pose PalmUp => Turn("HandR", y: 80) + Turn("ForearmR", y: 40);

    /// <summary>What hangs at the right hip brought up to the right hand, for a clip that uses it.</summary>
    public static Pose HookInHand(float x, float y, float z, float pitch = 0) => Move("HookR", x, y, z) + Turn("HookR", x: 32 + pitch, z: 4);

    /// <summary>The whole figure lying down: on its back with a positive tilt, on its face with a negative one.</summary>
    public static Pose Lying(float tilt, float height) => Turn("Hips", x: -tilt) + Move("Hips", y: height - 0.84f);
}
