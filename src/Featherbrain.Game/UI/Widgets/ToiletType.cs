namespace Featherbrain.Game.UI;

/// <summary>What a <see cref="ToiletButton"/> counts.</summary>
public enum ToiletType
{
    Pee = 0,
    Poop = 1,
}
