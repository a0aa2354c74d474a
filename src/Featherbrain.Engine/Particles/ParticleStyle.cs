namespace Featherbrain.Engine.Particles;

/// <summary>How an emitter's particles are born, move and look.</summary>
public sealed record ParticleStyle
{
    /// <summary>Modelled about a metre across, and white where the particle's colour should show.</summary>
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Default;

    /// <summary>Particles at the moment it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits at <see cref="Rate"/> unless stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The axis of the cone they leave in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vec.Forward;

    /// <summary>Half the cone's opening in degrees: 0 is a jet, 180 a ball.</summary>
    public float Spread { get; init; } = 180f;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Born on the circle of <see cref="Radius"/> about the direction instead, evenly spaced.</summary>
    public bool IsRing { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; } = 1;
    public Between Size { get; init; } = 0.1;

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>A share of real gravity; a negative one rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows it, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Side-to-side drift in metres a second, as of a falling leaf.</summary>
    public float Flutter { get; init; }

    public ParticleFacing Facing { get; init; }
    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What the colour has turned into by the end of its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The size over a life that runs from 0 to 1. By default it pops in and shrinks away.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Smooth((0f, 0.4f), (0.12f, 1f), (0.6f, 1f), (1f, 0f));

    /// <summary>Living particles move with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>The layers that stop a particle and are reported to <see cref="IParticleContact"/>.</summary>
    public LayerMask CollidesWith { get; init; }

    /// <summary>How thick a particle is for those collisions.</summary>
    public float CollisionRadius { get; init; } = 0.05f;

    public int MaxCount { get; init; } = 200;
}
