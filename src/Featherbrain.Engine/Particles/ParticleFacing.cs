namespace Featherbrain.Engine.Particles;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Any way up, spinning about an axis of its own: feathers, crumbs, confetti.</summary>
    Tumbling,

    /// <summary>Looking the way the camera does, spinning in that plane: stars, letters.</summary>
    Camera,

    /// <summary>With +Z along its flight: drops, sparks.</summary>
    Velocity,

    /// <summary>As modelled, spinning about the vertical: ripples, flames.</summary>
    Upright,
}
