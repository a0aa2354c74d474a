namespace Featherbrain.Content.Models;

/// <summary>A mouth drawn on the face in layers: lips, the dark inside, tongue and teeth.</summary>
internal static class HumanMouth
{
    /// <summary>Below the middle of the head.</summary>
    public const float Height = -0.104f;

    /// <summary>The height of a fully open mouth, of which the upper lip takes <see cref="UpperShare"/>.</summary>
    private const float Gape = 0.07f;
    private const float UpperShare = 0.28f;
    private const float Closed = 0.0042f;
    private const float Sliver = 0.0002f;
    private const int Columns = 10;

    private static readonly Color Inside = Color.Hex(0x4E1C2B);
    private static readonly Color Tongue = Color.Hex(0xF2708A);
    private static readonly Color Lipstick = Color.Hex(0xCF3F68);

    /// <summary>The heights of the inside's top and bottom edges at the middle of the mouth.</summary>
    public static (float Top, float Bottom) Lips(Expression face) =>
        (Closed + face.Open * Gape * UpperShare, -Closed - face.Open * Gape * (1 - UpperShare));

    /// <summary>The heights of the upper teeth's lower edge and of the lower teeth's upper edge, at the middle.</summary>
    public static (float Upper, float Lower) TeethEdges(Expression face)
    {
        var (top, bottom) = Lips(face);
        return (top - Closed - face.Teeth * Gape, bottom + Closed + face.LowerTeeth * Gape);
    }

    public static void Build(ModelBuilder m, HumanLook look, Skull skull, Expression face)
    {
        var (top, bottom) = Lips(face);
        var wearsLipstick = look.Has(Features.Lipstick);
        var lip = (wearsLipstick ? 0.008f : 0.002f) + 0.007f * face.Lips;
        var lipColor = wearsLipstick ? Lipstick : Color.Lerp(look.Skin, Lipstick, 0.35f).Darker(0.08f);

        Layer(lipColor, bottom - lip * 1.3f, top + lip, lift: 0.003f, rows: 3, overhang: lip * 0.7f);
        Layer(Inside, bottom, top, lift: 0.005f, rows: 3);
        Layer(Tongue, bottom + Closed, bottom + Closed + face.Open * Gape * 0.3f + Sliver, lift: 0.0062f);
        var (upperTeeth, lowerTeeth) = TeethEdges(face);
        Layer(Color.White, upperTeeth - Sliver, top - Closed, lift: 0.0075f);
        Layer(Color.White, bottom + Closed, lowerTeeth + Sliver, lift: 0.0075f);

        var stuckOut = face.Tongue;
        var root = skull.Front(0.012f * face.Smirk, Height - 0.008f, -0.004f);
        m.Ball(root + new Vector3(0, -0.03f, 0.03f) * stuckOut, new Vector3(0.031f, 0.013f, 0.05f) * (stuckOut + 0.01f), Tongue)
            .Sides(8).Steps(4).Turned(50, 0, 0);

        void Layer(Color color, float from, float to, float lift, int rows = 1, float overhang = 0) =>
            m.Membrane(Columns, rows, color, (u, v) =>
            {
                var (arch, cos) = MathF.SinCos(float.Lerp(0.04f, 0.96f, u) * MathF.PI);
                var x = -cos * (0.048f + 0.028f * face.Wide + overhang) + 0.012f * face.Smirk;
                var line = 0.028f * face.Smile * (cos * cos - 0.35f) - 0.013f * face.Smirk * cos + 0.006f * face.Quiver * MathF.Cos(u * 5 * MathF.Tau);
                return skull.Front(x, Height + line + float.Lerp(from, to, v) * MathF.Pow(arch, 0.8f), lift);
            });
    }
}
