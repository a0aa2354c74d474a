/*
 * Runs an optional callback and then triggers the toggle's OnPickup, on each animation event at
 * which all taggers have the expected tag.
 */
namespace Featherbrain.Game.Items;

/// <summary>Presses a toggle.</summary>
public sealed class ToggleItemWhenAllTaggersHasTagOnAnimationEvent : TagGatedAnimationEvent
{
    public Action? onMetRequired;
    public required TogglePlayAnimItem togglePlayAnimItem;

    protected override void OnAllTagged()
    {
        onMetRequired?.Invoke();
        togglePlayAnimItem.OnPickup(null, true);
    }
}
