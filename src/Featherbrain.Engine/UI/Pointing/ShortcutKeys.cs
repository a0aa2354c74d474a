/*
 * Turns key presses into finger presses on controls. Shortcuts join and leave the enabled list as
 * they are switched on and off, while the held list keeps those whose finger is down. Each
 * Dispatch lets go of finished presses before it starts new ones, so a button pressed in one call
 * is tapped in the next.
 */
namespace Featherbrain.Engine.UI;

/// <summary>Gives each key press to one shortcut: the first enabled that can take it.</summary>
internal sealed class ShortcutKeys
{
    private readonly List<Shortcut> enabled = [];
    private readonly List<Shortcut> held = [];

    public void Add(Shortcut shortcut) => enabled.Add(shortcut);

    public void Remove(Shortcut shortcut) => enabled.Remove(shortcut);

    public void Dispatch(UiEvents events, bool mouseIsFree)
    {
        // Runs backwards because entries are removed on the way.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var shortcut = held[i];
            bool reaches = events.KeysReach(shortcut.Object);

            // A button clicks on release, and a key should not have to come up before anything happens.
            if (!reaches || !Keyboard.IsHeld(shortcut.HeldKey) || shortcut.Object.Get<Button>() is not null)
            {
                held.RemoveAt(i);
                // Releasing over nothing ends the press without a tap, so a control that went out
                // of reach does not click.
                shortcut.Finger.Release(reaches ? shortcut.Object : null);
            }
        }

        foreach (var key in KeySet.All)
        {
            bool pointing = mouseIsFree && key is Key.MouseLeft or Key.MouseRight;
            // If the taker's finger is already down, the key is dropped and not offered to later
            // shortcuts.
            if (Keyboard.WentDown(key) && !pointing && Taker(key, events) is { Finger.IsDown: false } shortcut)
            {
                held.Add(shortcut);
                shortcut.HeldKey = key;
                shortcut.Finger.Press(shortcut.Object, shortcut.Object.Get<UiRect>()!.ScreenCentre);
            }
        }
    }

    private Shortcut? Taker(Key key, UiEvents events)
    {
        foreach (var shortcut in enabled)
        {
            // A button that does not answer is passed over, leaving the key to the next match.
            if (shortcut.Keys.Contains(key) && events.KeysReach(shortcut.Object) && shortcut.Object.Get<Button>() is not { Answers: false })
            {
                return shortcut;
            }
        }

        return null;
    }
}
