namespace Featherbrain.Game.Items;

/// <summary>Restores a toggle by pressing it.</summary>
public sealed class ToggleItemIfHasSave : RestoreIfHasSave
{
    public required TogglePlayAnimItem togglePlayAnimItem;

    protected override void Restore() => togglePlayAnimItem.OnPickup(null, true);
}
