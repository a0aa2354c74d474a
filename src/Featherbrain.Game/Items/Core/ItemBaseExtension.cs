namespace Featherbrain.Game.Items;

/// <summary>Questions about who has an item.</summary>
public static class ItemBaseExtension
{
    public const string PlayerName = "Player";

    public static bool IsOnPlayer(this ItemBase item) => item.Owner?.Name == PlayerName;
}
