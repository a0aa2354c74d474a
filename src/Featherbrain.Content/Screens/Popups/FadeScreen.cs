/*
 * Covers the screen with one black picture that also blocks the pointer, and hands it with the
 * canvas to UIFadeScreen.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The blackout after a knock-out.</summary>
public static class FadeScreen
{
    public static readonly Template<UIFadeScreen> Template = new("Fade", root =>
    {
        var black = root.MakeScreen().Add(new Picture { Color = Color.Black, BlocksPointer = true });
        return root.Add(new UIFadeScreen { canvas = root.Require<Canvas>(), blackImage = black });
    });
}
