/*
 * Assembles one corner button from a disc, an icon, a cooldown shade, a caption and a key badge,
 * and returns the pieces that the HUD wires to game code. All the keys go to the shortcut, but
 * only the first becomes the badge.
 */
namespace Featherbrain.Content.Screens;

/// <summary>Builds the HUD's action buttons.</summary>
internal static class ActionButtons
{
    private const float Size = 128;

    /// <summary>A button placed from the bottom right corner. It shows the first of its keys.</summary>
    public static ActionButton AddAction(this UiRect parent, string term, float x, float y, Color color, Texture picture, params Key[] keys)
    {
        var rect = parent.AddSquare(term, Anchor.BottomRight, x, y, Size).With(new PointerArea()).With(new Shortcut(keys)).WithDisc(color);
        var icon = rect.AddIcon(picture, Size * 0.72f, y: 3);
        // Fill starts at 0, so the shade covers nothing until other code raises it.
        var shade = new Picture { Texture = Plates.Flat, Color = Palette.Ink.WithAlpha(0.55f), FillKind = FillKind.Radial, Fill = 0 };
        rect.AddRect("Cooldown", Anchor.Fill).Add(shade);
        var word = rect.AddRect("Word", Anchor.Bottom, 0, -22, 165, 42).AddCaption(term, 30);
        word.Wraps = false;
        // At least one key must be given, as an empty list throws here.
        AddKey(rect, keys[0]);
        rect.Add(new UIButtonHoldEffect
        {
            pressedScale = 0.86f,
            innerImages = [icon],
            changeInnerColor = true,
            pressedColor = Palette.Sand,
        });
        return new ActionButton(rect, icon, word, shade);
    }

    private static void AddKey(UiRect button, Key key)
    {
        // Short names such as E fit a cap in the top left corner; Space and Shift need a wide one,
        // centred along the top.
        if (key == Key.MouseLeft)
        {
            button.AddIcon(HudIcons.LeftClick, 62, -8, -10, Anchor.TopRight);
        }
        else if (key is Key.Space or Key.Shift)
        {
            button.AddKeyCap(key == Key.Space ? "key_space" : "Shift", Anchor.Top, 0, 6, 38);
        }
        else
        {
            button.AddKeyCap(key.ToString(), Anchor.TopLeft, 10, -10);
        }
    }
}
