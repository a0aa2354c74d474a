namespace Featherbrain.Engine.Graphics;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,
}
