namespace Featherbrain.Content.Models;

/// <summary>How far an expression opens a face's eyes and mouth, as its mesh is built: what tells one face from another.</summary>
public static class FaceOpenings
{
    /// <summary>The share of an eye's height left between its lids: 0 is shut.</summary>
    public static float Eye(Expression face, bool right) =>
        MathF.Max(0, 1 - HumanEye.UpperLid(face, right ? 1 : -1) - HumanEye.LowerLid(face));

    /// <summary>In metres, the dark between the upper and the lower teeth at the middle of the mouth: 0 where they meet.</summary>
    public static float BetweenTeeth(Expression face)
    {
        var (upper, lower) = HumanMouth.TeethEdges(face);
        return MathF.Max(0, upper - lower);
    }

    /// <summary>In metres, how much of the upper and of the lower teeth shows at the middle of the mouth.</summary>
    public static (float Upper, float Lower) Teeth(Expression face)
    {
        var (top, bottom) = HumanMouth.Lips(face);
        var (upper, lower) = HumanMouth.TeethEdges(face);
        return (MathF.Max(0, top - MathF.Max(upper, bottom)), MathF.Max(0, MathF.Min(lower, top) - bottom));
    }
}
