using static Featherbrain.Content.Effects.ParticleStyles;

namespace Featherbrain.Content.Crowd;

/// <summary>The effects that only people have.</summary>
internal static class CrowdEffects
{
    /// <summary>A green gush out of the mouth, for as long as it plays.</summary>
    public static readonly Effect Puke = new(
        "Puke",
        Drops with { Rate = 45f, Direction = Vec.Forward, Spread = 18f, Speed = (1.6, 2.6), Colors = [LookColors.Lime, Palette.Leaf, LookColors.Khaki] },
        Puffs with { Rate = 6f, Direction = Vec.Forward, Colors = [LookColors.Lime] });

    /// <summary>A twinkle on a limb that the bird could grab; hidden until then.</summary>
    public static SceneObject GrabHint(SceneObject limb)
    {
        var hint = limb.AddChild("Hint", active: false);
        CommonEffects.Twinkle.AddTo(hint, playsOnEnable: true);
        return hint;
    }
}
