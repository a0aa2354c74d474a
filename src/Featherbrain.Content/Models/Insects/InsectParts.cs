namespace Featherbrain.Content.Models;

/// <summary>The parts that every insect is made with: big eyes, thin wings and jointed legs, each on a bone that its clips move.</summary>
internal static class InsectParts
{
    public const string Body = "Body";

    /// <summary>A pair of shiny eyes, either side of the head's front, on the body bone.</summary>
    public static void Eyes(this ModelBuilder m, Xyz at, double radius, Color iris)
    {
        m.Mirror(() =>
        {
            m.Ball(at, radius, iris).Sides(10).Steps(6).On(Body);
            m.Ball(at.Value + new Vector3((float)(radius * 0.3), (float)(radius * 0.45), (float)(radius * 0.7)), radius * 0.3, Color.White)
                .Sides(6).Steps(3).On(Body);
        });
    }

    /// <summary>
    /// A wing on its own bone at the root, lying flat out to the side (+X), a little raised. Its clip flaps it about Z.
    /// </summary>
    public static void Wing(this ModelBuilder m, string side, string name, Xyz root, Xyz size, Color color, double sweep = 0)
    {
        var bone = m.Bone(name + side, root, Body);
        var half = size.Value / 2;
        m.Ball(root.Value + new Vector3(half.X, 0, -half.Z * 0.3f), (half.X, 0.004, half.Z), color).Sides(12).Steps(4).Turned(0, sweep, 6).On(bone);
    }

    /// <summary>A leg on two bones, from the hip on the body's side out and down to a foot on the ground (y = 0).</summary>
    public static void Leg(this ModelBuilder m, string side, int index, Xyz hip, double reach, double forward, double girth, Color color)
    {
        var at = hip.Value;
        var knee = new Vector3(at.X + (float)(reach * 0.55), at.Y + (float)(at.Y * 0.6 + reach * 0.15), at.Z + (float)(forward * 0.5));
        var foot = new Vector3(at.X + (float)reach, 0.01f, at.Z + (float)forward);
        var thigh = m.Bone($"Leg{side}{index}", at, Body);
        var shin = m.Bone($"Shin{side}{index}", knee, thigh);
        m.Loft(color).Key(at, girth, thigh).Key(knee, girth * 0.9, shin).Key(foot, girth * 0.6).Sides(5).Steps(3);
        m.Ball(foot, girth * 0.9, color.Darker(0.3f)).Sides(5).Steps(3).On(shin);
    }
}
