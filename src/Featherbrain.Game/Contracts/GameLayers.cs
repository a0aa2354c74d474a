namespace Featherbrain.Game.Contracts;

/// <summary>The layers that objects are sorted into, for collisions, rays and cameras.</summary>
public static class GameLayers
{
    /// <summary>Solid scenery that is not a floor: walls, trees, furniture.</summary>
    public const int Default = 0;
    public const int Ground = 1;
    public const int Water = 2;

    /// <summary>Stops the bird and people, but not the aim, throws or shots.</summary>
    public const int Bars = 3;

    /// <summary>The unseen walls and roof that keep everything in the zoo.</summary>
    public const int Boundary = 4;
    public const int Player = 5;
    public const int Item = 6;
    public const int EquippedItem = 7;
    public const int Projectile = 8;

    /// <summary>A character's own collider, and the guides on it that take items.</summary>
    public const int Npc = 9;
    public const int Ragdoll = 10;

    /// <summary>Pick volumes of things that are pressed or tapped.</summary>
    public const int Interactable = 11;

    /// <summary>Trigger areas that no aim or shot should see.</summary>
    public const int Zone = 12;
    public const int UI = 13;

    /// <summary>Patches of burning ground.</summary>
    public const int FireField = 14;

    public static int Named(string name) =>
        typeof(GameLayers).GetField(name)?.GetValue(null) as int?
            ?? throw new ArgumentException($"No layer is named {name}.", nameof(name));

    public static string NameOf(int layer) => Array.Find(typeof(GameLayers).GetFields(), field => layer.Equals(field.GetValue(null)))?.Name ?? "";
}
