namespace Featherbrain.Workbench.Gallery;

/// <summary>Where a subject is seen from, in degrees round from its front towards its right, and above it.</summary>
internal sealed record Angle(string Name, float Yaw, float Pitch)
{
    public static readonly Angle Front = new("front", 0, 5);
    public static readonly Angle ThreeQuarter = new("three-quarter", 38, 14);
    public static readonly Angle Side = new("right side", 90, 4);
    public static readonly Angle Behind = new("from behind", 195, 22);
    public static readonly Angle BackQuarter = new("back left", 235, 10);
    public static readonly Angle Above = new("from above", -25, 62);
}
