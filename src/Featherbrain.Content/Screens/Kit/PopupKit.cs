namespace Featherbrain.Content.Screens;

/// <summary>The frame and the buttons that all popups share.</summary>
public static class PopupKit
{
    private const float ButtonHeight = 108;

    /// <summary>Dims and blocks the game, frees the cursor, and returns a cream panel under a title.</summary>
    public static UiRect MakePopup(this SceneObject root, string titleTerm, float width, float height)
    {
        var screen = root.MakeScreen().With(new Popup()).With(new Picture { Color = Palette.Ink.WithAlpha(0.55f), BlocksPointer = true });
        var panel = screen.AddRect("Panel", Anchor.Centre, 0, -25, width, height).WithPlate(Palette.Cream, 56);
        var banner = panel.AddRect("Title", Anchor.Top, 0, 10, MathF.Min(width - 260, 760), 116).WithPlate(Palette.Ironwork, 44);
        banner.Transform.LocalEuler = new Vector3(0, 0, 1.5f);
        banner.AddRect("Text", Anchor.Fill, 0, 6, -60, -20).AddCaption(titleTerm, 62).Wraps = false;
        return panel;
    }

    /// <summary>The cross on a panel's corner. Escape presses it, and so does any other key given.</summary>
    public static UIButton AddCloseButton(this UiRect panel, params Key[] otherKeys)
    {
        var rect = panel.AddSquare("Close", Anchor.TopRight, -22, -18, 104);
        return rect.MakeRoundButton(Palette.Orange, MenuIcons.Close, [Key.Escape, .. otherKeys]);
    }

    public static UIButton MakeRoundButton(this UiRect rect, Color color, Texture icon, params Key[] keys)
    {
        rect.WithDisc(color).AddIcon(icon, rect.OwnSize.X * 0.68f, y: rect.OwnSize.Y * 0.02f);
        return rect.MakeButton(keys);
    }

    /// <summary>A wide button along the bottom of a panel. It shows the first of its keys.</summary>
    public static UIButton AddWideButton(
        this UiRect panel, string term, Color color, float x, float width, Key[] keys, Texture? icon = null)
    {
        var rect = panel.AddRect(term, Anchor.Bottom, x, 105, width, ButtonHeight).WithPlate(color, 42);
        float inset = icon is null ? 0 : 90;
        if (icon is not null)
        {
            rect.AddIcon(icon, 80, 72, 4, Anchor.Left);
        }

        rect.AddRect("Text", Anchor.Fill, inset / 2, 8, -60 - inset, -30).AddCaption(term, 48).Wraps = false;
        if (keys is [var key, ..])
        {
            rect.AddKeyCap(key == Key.Escape ? "Esc" : key.ToString(), Anchor.BottomRight, -62, -4, 38);
        }

        return rect.MakeButton(keys);
    }

    /// <summary>Makes the rectangle a button that swells under the cursor and answers to the keys.</summary>
    public static UIButton MakeButton(this UiRect rect, params Key[] keys) =>
        rect.With(new PointerArea()).With(new Shortcut(keys)).With(new ButtonFeel()).Add(new UIButton());

    /// <summary>A burst of party confetti from the rectangle, when played.</summary>
    public static Confetti AddConfetti(this UiRect rect) => rect.Add(new Confetti
    {
        Count = 90,
        PieceSize = 44,
        Speed = 1500,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Blue, Palette.Orange, Palette.Grass],
        Textures = [null, MenuIcons.Sparkle, null],
    });

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static UiRect AddSunburst(this UiRect parent, float size, float x = 0, float y = 0)
    {
        var rays = parent.AddIcon(MenuIcons.Sunburst, size, x, y);
        rays.Color = Palette.Yellow.WithAlpha(0.7f);
        return rays.Rect.With(new Sway { Spin = -20 });
    }
}
