using static Featherbrain.Content.Effects.ParticleStyles;

namespace Featherbrain.Content.Effects;

/// <summary>The effects that many things share.</summary>
public static class CommonEffects
{
    public static readonly Effect Splash = new(
        "Splash",
        Drops with { Burst = 26, Radius = 0.12f },
        Puffs with { Burst = 9, IsRing = true, Radius = 0.15f, Spread = 75f, Colors = [Color.White] },
        Ripples with { Rate = 5f, Duration = 0.45f });

    /// <summary>A landing or a take-off.</summary>
    public static readonly Effect Dust = new("Dust", Puffs with { Burst = 8, IsRing = true, Radius = 0.1f, Spread = 85f, Size = (0.09, 0.16) });

    /// <summary>Something appears or vanishes.</summary>
    public static readonly Effect Poof = new("Poof", Puffs with { Burst = 12, Radius = 0.1f, Size = (0.18, 0.3) }, Stars with { Burst = 4 });

    /// <summary>A blow lands.</summary>
    public static readonly Effect Impact = new("Impact", Stars with { Burst = 7 }, Flash, Puffs with { Burst = 5 });

    public static readonly Effect Ruffle = new("Ruffle", Feathers with { Burst = 3, Speed = (0.8, 1.6) });

    public static readonly Effect FeatherBurst = new("FeatherBurst", Feathers with { Burst = 18 }, Stars with { Burst = 5 });

    /// <summary>Stars that hang about a head until stopped.</summary>
    public static readonly Effect Dizzy = new(
        "Dizzy",
        Stars with { Rate = 6f, IsRing = true, Radius = 0.22f, Speed = 0.15, Spread = 20f, Gravity = 0f, Lifetime = 0.9, FollowsEmitter = true });

    /// <summary>Crumbs from a full mouth, big enough to see from the bird's seat; they tumble down the front, clear of the mouth and hand.</summary>
    public static readonly Effect Munch = new(
        "Munch",
        Crumbs with { Burst = 9, Rate = 14f, Duration = 0.5f, Direction = new Vector3(0, -0.5f, 0.87f), Spread = 35f, Speed = (0.5, 1.1), Size = (0.1, 0.16) },
        Puffs with { Burst = 2, Direction = Vec.Forward, Speed = (0.4, 0.8), Size = (0.07, 0.1), Colors = [Palette.Cream] });

    public static readonly Effect Love = new("Love", Signs with { Burst = 2, Rate = 5f, Duration = 0.7f });

    public static readonly Effect Snore = new(
        "Snore",
        Signs with { Mesh = ParticleShapes.LetterZ, Burst = 1, Rate = 1.2f, Lifetime = 2.4, Speed = 0.45, Size = (0.2, 0.3), Colors = [Palette.Cream] });

    /// <summary>
    /// Large enough to be picked out on a limb from the bird's seat, a few metres off; white among them catches the eye on a dark
    /// sleeve, and the first few come at once, the moment the crosshair finds the limb.
    /// </summary>
    public static readonly Effect Twinkle = new(
        "Twinkle",
        Stars with { Burst = 3, Rate = 10f, Radius = 0.3f, Speed = (0.1, 0.4), Gravity = -0.05f, Size = (0.14, 0.22), Lifetime = (0.5, 0.7), Colors = [Palette.Yellow, Color.White, Color.Hex(0xFFA51F)] });

    public static readonly Effect Fire = new(
        "Fire",
        Flames with { Rate = 32f },
        Smoke with { Rate = 5f },
        Sparks with { Rate = 6f, Spread = 30f, Gravity = 0f, Speed = (1.5, 2.5) });

    public static readonly Effect Explosion = new(
        "Explosion",
        Flash with { Size = 3.2, Lifetime = 0.3 },
        Puffs with { Burst = 18, Material = Glow, Speed = (4, 8), Size = (0.7, 1.2), Colors = [Palette.Yellow], EndColor = Palette.Orange },
        Smoke with { Burst = 14, Spread = 90f, Speed = (3, 6), Drag = 3f, Size = (0.7, 1.2), Lifetime = (0.8, 1.4) },
        Stars with { Burst = 12, Speed = (7, 12), Size = (0.2, 0.4) });

    public static readonly Effect Celebration = new("Celebration", Scraps with { Burst = 90 }, Stars with { Burst = 8, Speed = (4, 7) });
}
