using static Featherbrain.Content.Effects.ParticleStyles;

namespace Featherbrain.Content.Effects;

/// <summary>The small answers to what the bird does with its feet and claws.</summary>
public static class ParrotEffects
{
    /// <summary>A scuff of sand under a foot, darker and paler puffs, so that some show on any paving, kicked out low and sideways.</summary>
    public static readonly Effect Step = new(
        "Step", Puffs with { Burst = 4, Radius = 0.05f, Spread = 80f, Speed = (0.6, 1.1), Size = (0.09, 0.14), Lifetime = (0.4, 0.6), Colors = [Palette.Sand.Darker(0.18f), Palette.Cream] });

    /// <summary>The air that a down-stroke drives under the bird: a fan of puffs, big and quick enough to read as a gust against the sky.</summary>
    public static readonly Effect Downwash = new(
        "Downwash",
        Puffs with { Burst = 5, Direction = Vec.Down, Spread = 50f, Radius = 0.08f, Speed = (1.4, 2.2), Drag = 3f, Size = (0.1, 0.15), Lifetime = (0.35, 0.5), Colors = [Color.White, Palette.Cream] });

    /// <summary>A glint on what the claw has just closed on.</summary>
    public static readonly Effect Grab = new("Grab", Stars with { Burst = 6, Speed = (0.8, 1.4), Size = (0.08, 0.13), Gravity = 0f });

    /// <summary>Air thrown off by the wing that throws.</summary>
    public static readonly Effect Swish = new("Swish", Puffs with { Burst = 6, Direction = Vec.Forward, Spread = 30f, Speed = (1.5, 2.5), Size = (0.09, 0.15), Colors = [Color.White] }, Feathers with { Burst = 1 });
}
