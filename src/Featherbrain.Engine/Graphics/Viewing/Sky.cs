namespace Featherbrain.Engine.Graphics;

/// <summary>The colours of the sky, from the horizon up.</summary>
public sealed record Sky(Color Horizon, Color Zenith)
{
    public static Sky Day { get; } = new(Color.Hex(0xE2F2F2), Color.Hex(0x6DB9EE));
}
