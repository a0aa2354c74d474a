using static Featherbrain.Content.Effects.ParticleStyles;

namespace Featherbrain.Content.Effects;

/// <summary>The small answers to what the bird does with its feet and claws.</summary>
public static class ParrotEffects
{
    /// <summary>A scuff of sand under a foot.</summary>
    public static readonly Effect Step = new("Step", Puffs with { Burst = 2, Radius = 0.04f, Spread = 70f, Speed = (0.3, 0.6), Size = (0.05, 0.08), Colors = [Palette.Sand] });

    /// <summary>The air that a down-stroke drives under the bird.</summary>
    public static readonly Effect Downwash = new(
        "Downwash", Puffs with { Burst = 3, Direction = Vec.Down, Spread = 35f, Speed = (0.8, 1.4), Size = (0.06, 0.1), Colors = [Color.White] });

    /// <summary>A glint on what the claw has just closed on.</summary>
    public static readonly Effect Grab = new("Grab", Stars with { Burst = 6, Speed = (0.8, 1.4), Size = (0.08, 0.13), Gravity = 0f });

    /// <summary>Air thrown off by the wing that throws.</summary>
    public static readonly Effect Swish = new("Swish", Puffs with { Burst = 6, Direction = Vec.Forward, Spread = 30f, Speed = (1.5, 2.5), Size = (0.09, 0.15), Colors = [Color.White] }, Feathers with { Burst = 1 });
}
