/*
 * Listens to its buttons and releases the others whenever one is pressed. OnEnable subscribes
 * before it presses startRockButton, so that this press, too, pops out a button still pressed in
 * from before a disable.
 */
namespace Featherbrain.Game.Items;

/// <summary>Keeps exactly one of its stone buttons pressed in.</summary>
public sealed class RockButtonSwitcher : Component
{
    public required RockButton[] rockButtons;
    public required RockButton startRockButton;

    protected override void OnEnable()
    {
        foreach (var button in rockButtons)
        {
            button.OnClicked += PopOutOthers;
        }

        startRockButton.OnPickup(null, true);
    }

    protected override void OnDisable()
    {
        foreach (var button in rockButtons)
        {
            button.OnClicked -= PopOutOthers;
        }
    }

    private void PopOutOthers(RockButton pressed)
    {
        foreach (var button in rockButtons.Where(button => button != pressed))
        {
            button.Unclicked();
        }
    }
}
