namespace Featherbrain.Engine.Graphics;

/// <summary>A world's sun, ambient light, sky and haze. Amounts of light are linear.</summary>
public sealed class Lighting : WorldSystem
{
    public static Lighting Current => World.Current.Get<Lighting>();

    /// <summary>A unit vector that points at the sun.</summary>
    public Vector3 ToSun { get; set; } = Vector3.Normalize(new Vector3(-0.5f, 0.78f, -0.42f));

    public Vector3 Sun { get; set; } = new(0.62f, 0.53f, 0.34f);

    public Vector3 AmbientBelow { get; set; } = new(0.46f, 0.38f, 0.36f);

    public Vector3 AmbientAbove { get; set; } = new(0.46f, 0.52f, 0.68f);

    /// <summary>Light from the camera on what the sun misses, so that a view against the sun still has colour and shape.</summary>
    public Vector3 Fill { get; set; } = new(0.2f, 0.19f, 0.12f);

    /// <summary>With none, cameras show their background colour.</summary>
    public Sky? Sky { get; set; } = Sky.Day;

    public Color HazeColor { get; set; } = Color.Hex(0xC8E2EC);

    /// <summary>Metres of clear air before the haze begins.</summary>
    public float HazeStart { get; set; } = 20;

    /// <summary>Metres beyond its start at which the haze is half as thick as it gets.</summary>
    public float HazeDepth { get; set; } = 150;

    /// <summary>
    /// Metres of height over which the haze thins to a third: looking down from the air crosses less of it than looking along
    /// the ground, so the zoo below stays in colour while the far hills still pale.
    /// </summary>
    public float HazeHeight { get; set; } = 30;

    /// <summary>Scenery farther than this from the origin casts no shadow, which keeps the rest sharp.</summary>
    public float ShadowRange { get; set; } = 46;

    public Vignette? Vignette { get; internal set; }
}
