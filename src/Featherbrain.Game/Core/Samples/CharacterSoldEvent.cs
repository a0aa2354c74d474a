namespace Featherbrain.Game.Core;

/// <summary>A sample message: a character was sold.</summary>
public struct CharacterSoldEvent
{
    public string CharacterName;
    public int Price;
}
