namespace Featherbrain.Game.Contracts;

/// <summary>The bird took off or its flight ended.</summary>
public struct SwitchFlyState(bool isFly)
{
    public bool IsFly = isFly;
}
