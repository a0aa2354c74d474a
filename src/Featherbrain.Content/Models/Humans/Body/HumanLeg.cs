/*
 * Builds one leg as a tube that bends at the knee, adds the shorts and socks, skirt or boots that
 * go over it, and ends with the shoe. Trousers need no extra piece, since the tube takes their
 * colour and a wider ankle. The side reaches only the bone names, so mirroring is the caller's
 * job.
 */
using static Featherbrain.Content.Models.HumanSkeleton;

namespace Featherbrain.Content.Models;

/// <summary>A leg with what covers it, and its shoe.</summary>
internal static class HumanLeg
{
    public static void Build(ModelBuilder m, string side, HumanLook look)
    {
        var outfit = look.Outfit;
        var isBare = outfit.Legs is LegStyle.Shorts or LegStyle.Skirt;
        // Only half of the limb build counts here: limbs of 1.4 give 1.2, which becomes 1.32 in
        // trousers or boots and 1.10 on bare legs.
        var girth = (0.5 + 0.5 * look.Physique.Limbs) * (outfit.Legs is LegStyle.Trousers or LegStyle.Boots ? 1.1 : 0.92);
        var ankle = (outfit.Legs == LegStyle.Trousers ? 0.056 : 0.044) * girth;
        m.Loft(isBare ? look.Skin : outfit.Trousers)
            .Key(Thigh - new Vector3(0.01f, 0.02f, 0), 0.082 * girth, "Thigh" + side)
            .Key(Knee, 0.064 * girth, "Shin" + side)
            .Key(Ankle, ankle)
            .Ends(0.8, 0.3).Sides(10).Steps(4);

        switch (outfit.Legs)
        {
            case LegStyle.Shorts:
                Cover(m, side, outfit.Trousers, length: 0.68f, top: 0.082 * girth + 0.012, hem: 0.075 * girth + 0.016, flare: 0.005f);
                m.Rod(Ankle, Vector3.Lerp(Ankle, Knee, 0.36f), ankle + 0.006, LookColors.White, ankle + 0.014).FlatEnds().Sides(10).On("Shin" + side);
                break;
            case LegStyle.Skirt:
                // Each thigh carries half of the skirt, so that no step or kick can go through it.
                Cover(m, side, outfit.Trousers, length: 0.85f, top: 0.075 + 0.7 * look.Physique.Hips, hem: 0.165, flare: -0.012f);
                break;
            case LegStyle.Boots:
                m.Rod(Ankle, Vector3.Lerp(Ankle, Knee, 0.55f), ankle + 0.008, outfit.Shoes, ankle + 0.024).FlatEnds().Sides(10).On("Shin" + side);
                break;
        }

        Shoe(m, side, outfit.Shoes);
    }

    /// <summary>
    /// Moves with the thigh bone alone, so length, the share of the thigh covered, must stay below
    /// 1 to leave the knee free.
    /// </summary>
    private static void Cover(ModelBuilder m, string side, Color color, float length, double top, double hem, float flare) =>
        m.Rod(Thigh - new Vector3(0.01f, 0, 0), Vector3.Lerp(Thigh, Knee, length) + Vec.Right * flare, (top, top * 1.12), color, (hem, hem * 1.08))
            .Ends(0.7, 0).Sides(12).On("Thigh" + side);

    private static void Shoe(ModelBuilder m, string side, Color color)
    {
        using var bone = m.On("Foot" + side);
        using var ground = m.At(Ankle.Flat());
        // The warp widens and flattens the shoe towards the toe: at Z = 0.1 it is 9% wider and 17%
        // lower.
        m.Ball((0, 0.022, 0.052), (0.066, 0.095, 0.132), color).Dome().Squared(0.25).Sides(12).Steps(4)
            .Warped(p => new Vector3(p.X * (1 + 0.9f * p.Z), p.Y * (1 - 1.7f * p.Z), p.Z));
        var sole = color.G > 0.9f ? Palette.Stone : color.G > 0.4f ? LookColors.White : color.Darker(0.35f);
        // A disc of radius 1, which the warp scales to 0.07 by 0.136, just beyond the upper's
        // 0.066 by 0.132. Its taper is 0.12 because Z is still in disc units: 0.9 * 0.132 is about
        // the same.
        m.Lathe((0, 0, 0.052), sole, (1, 0), (1, 0.024)).Squared(0.25).Sides(12)
            .Warped(p => new Vector3(p.X * 0.07f * (1 + 0.12f * p.Z), p.Y, p.Z * 0.136f));
    }
}
