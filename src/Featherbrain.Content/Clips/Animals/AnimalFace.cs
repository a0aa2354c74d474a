using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>Expressions for any animal made with the eyes and brows of <see cref="AnimalParts"/>.</summary>
internal static class AnimalFace
{
    private const float BlinkSeconds = 0.2f;

    /// <summary>Lowers the eyelids; a negative angle opens them wide.</summary>
    public static Pose Lids(float degrees) => Both(Turn("LidR", x: degrees));

    public static Pose Glance(float right = 0, float down = 0) => Turn("EyeR", down, right) + Turn("EyeL", down, right);

    /// <summary>A positive slant frowns, a negative one pleads.</summary>
    public static Pose Brows(float slant = 0, float lift = 0) =>
        Both(Turn("BrowR", z: slant) + Turn("LidR", z: slant / 2) + Move("BrowR", y: lift));

    public static Pose Gape(float degrees) => Turn("Jaw", x: degrees);

    public static Clip Blinking(this Clip clip, params float[] times) =>
        times.Aggregate(clip, (blinking, time) => blinking.Wobble(Lids(95), cycles: 0.5f, from: time, to: time + BlinkSeconds));
}
