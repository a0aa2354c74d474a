namespace Featherbrain.Engine.Graphics;

/// <summary>While enabled, tints the edges of the screen.</summary>
public sealed class Vignette : Component
{
    private Lighting? lighting;

    /// <summary>How far in the tint reaches, 0 to 1.</summary>
    public float Intensity { get; set; }

    public Color Color { get; set; } = Color.Hex(0x8E1B2C);

    protected internal override void OnEnable()
    {
        lighting = World.Current.Get<Lighting>();
        lighting.Vignette = this;
    }

    protected internal override void OnDisable()
    {
        if (lighting?.Vignette == this)
        {
            lighting.Vignette = null;
        }
    }
}
