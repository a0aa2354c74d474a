/*
 * Models the wrapped box that RewardModels falls back on when a reward has no model remembered.
 */
namespace Featherbrain.Content.Quests;

/// <summary>A reward in its wrapping.</summary>
public static class Parcel
{
    public static readonly Model Model = new("Parcel", m =>
    {
        m.Box((0, 0.14, 0), 0.28, Palette.Purple).Rounded(0.03);
        // Both ribbons are 0.29 against the box's 0.28, so they stand 0.005 proud of each face.
        m.Box((0, 0.14, 0), (0.06, 0.29, 0.29), Palette.Yellow);
        m.Box((0, 0.14, 0), (0.29, 0.29, 0.06), Palette.Yellow);
        m.Mirror(() => m.Ball((0.05, 0.31, 0), (0.055, 0.035, 0.03), Palette.Yellow));
    });
}
