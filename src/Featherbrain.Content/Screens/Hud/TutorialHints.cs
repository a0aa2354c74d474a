/*
 * Builds the tutorial's pictures and captions from icons, key caps and Sway components, which do
 * the moving, so nothing here runs per frame. The objects are returned switched on, and whoever
 * receives them decides when they show.
 */
namespace Featherbrain.Content.Screens;

/// <summary>What the first-run tutorial shows: a mouse that sweeps, keys that press themselves, and a line for each.</summary>
internal static class TutorialHints
{
    private const float PictureY = -300;

    private static readonly Color Backing = Palette.Ink.WithAlpha(0.5f);

    public static SceneObject AddLook(UiRect screen)
    {
        var hint = screen.AddRect("Look hint", Anchor.Top, 0, PictureY, 500, 220).WithPatch(Backing, 48);
        hint.AddIcon(MenuIcons.Previous, 80, -190);
        hint.AddIcon(MenuIcons.Next, 80, 190);
        // Rock is negative so that the mouse leans into its sweep: at the right end it is 80 units
        // out and turned 12 degrees clockwise.
        hint.AddIcon(HudIcons.Mouse, 160).Rect.Add(new Sway { Offset = new Vector2(80, 0), Rock = -12, Period = 1.8f });
        return hint.Object;
    }

    public static SceneObject AddMove(UiRect screen)
    {
        var hint = screen.AddRect("Move hint", Anchor.Top, 0, PictureY - 10, 360, 240).WithPatch(Backing, 48);
        AddMovementKeys(hint, keySize: 84, press: 0.07f);
        return hint.Object;
    }

    /// <summary>
    /// The term names the object as well as giving the text.
    /// </summary>
    public static SceneObject AddCaption(UiRect screen, string term) =>
        screen.AddRect(term, Anchor.Top, 0, -130, 1400, 100).AddCaption(term, 66).Object;

    /// <param name="press">The share by which the keys swell and sink, one after another.</param>
    public static void AddMovementKeys(UiRect parent, float keySize, float press)
    {
        (string Name, float Column, float Row)[] keys = [("W", 0, 0.5f), ("A", -1, -0.5f), ("S", 0, -0.5f), ("D", 1, -0.5f)];
        // Leaves a fifth of a key between neighbours: keys of 84 stand 100.8 apart, which puts W
        // at (0, 50.4) and A at (-100.8, -50.4).
        float pitch = keySize * 1.2f;
        foreach (var (index, key) in keys.Index())
        {
            // Lags of 0, 0.25, 0.5 and 0.75 of the period make the keys pulse in turn, and a press
            // of 0 keeps them still.
            parent.AddKeyCap(key.Name, Anchor.Centre, key.Column * pitch, key.Row * pitch, keySize)
                .Add(new Sway { Pulse = press, Lag = index / 4f });
        }
    }
}
