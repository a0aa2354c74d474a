/*
 * Toggles by looking at the texture now shown, without a flag of its own, and starts over from
 * startSprite at each enabling.
 */
namespace Featherbrain.Game.UI;

/// <summary>Swaps a picture between two textures.</summary>
public sealed class SpriteSwitcher : Component
{
    public required Picture image;
    public required Texture startSprite;
    public required Texture switchedSprite;

    public void Switch() => image.Texture = image.Texture == switchedSprite ? startSprite : switchedSprite;

    protected override void OnEnable() => image.Texture = startSprite;
}
