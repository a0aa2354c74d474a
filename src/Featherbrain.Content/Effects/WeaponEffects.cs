using static Featherbrain.Content.Effects.ParticleStyles;

namespace Featherbrain.Content.Effects;

/// <summary>What comes out of the toys. Jets and muzzle effects leave along +Z.</summary>
public static class WeaponEffects
{
    private static readonly ParticleStyle Ahead = Puffs with { Direction = Vec.Forward, Spread = 25f };

    public static readonly Effect CreamJet = new("CreamJet", Ahead with
    {
        Rate = 90f,
        Spread = 2.5f,
        Speed = (8.5, 9.5),
        Lifetime = (0.6, 0.75),
        Size = (0.09, 0.15),
        Drag = 0.4f,
        Gravity = 0.12f,
        SizeOverLife = Curve.Smooth((0f, 0.4f), (0.25f, 1f), (0.85f, 1.2f), (1f, 0f)),
        CollidesWith = LayerRules.Scenery | LayerMask.Of(GameLayers.Ragdoll),
    });

    public static readonly Effect FlameJet = new(
        "FlameJet",
        Flames with
        {
            Rate = 70f,
            Direction = Vec.Forward,
            Radius = 0f,
            Spread = 6f,
            Speed = (7, 9),
            Lifetime = (0.5, 0.65),
            Size = (0.35, 0.55),
            Drag = 1f,
            SizeOverLife = Curve.Smooth((0f, 0.15f), (0.7f, 1f), (1f, 0.1f)),
            CollidesWith = LayerRules.Scenery | LayerRules.Pickable | LayerMask.Of(GameLayers.Npc),
            CollisionRadius = 0.1f,
        },
        Sparks with { Rate = 14f, Direction = Vec.Forward, Spread = 16f, Speed = (4, 7), Gravity = 0f });

    /// <summary>Out of a jet pack's nozzle, with a trail of smoke.</summary>
    public static readonly Effect Thrust = new(
        "Thrust",
        Flames with
        {
            Rate = 60f,
            Direction = Vec.Forward,
            Radius = 0.02f,
            Spread = 8f,
            Speed = (3, 4.5),
            Lifetime = (0.2, 0.3),
            Size = (0.12, 0.2),
            Gravity = 0f,
        },
        Smoke with { Rate = 14f, Direction = Vec.Forward, Speed = (1.5, 2.5), Size = 0.16 });

    public static readonly Effect LighterFlame = new(
        "LighterFlame",
        // Seen from the bird's camera, a flame of a real lighter's size is a speck; this one is a hand tall.
        Flames with { Rate = 40f, Radius = 0f, Spread = 5f, Speed = (0.35, 0.55), Lifetime = (0.3, 0.4), Size = (0.1, 0.15), Flutter = 0.15f });

    public static readonly Effect BurningGround = new(
        "BurningGround",
        Flames with { Rate = 14f, Duration = 2.3f, Size = (0.2, 0.34) },
        Smoke with { Rate = 1.5f, Duration = 1.6f },
        Puffs with
        {
            Burst = 1,
            Facing = ParticleFacing.Upright,
            Speed = 0,
            Gravity = 0f,
            Lifetime = 3.4,
            Size = 0.75,
            Stretch = new Vector3(1f, 0.04f, 1f),
            Colors = [Color.Hex(0x4A3B38)],
            SizeOverLife = Curve.Smooth((0f, 0.3f), (0.1f, 1f), (0.85f, 1f), (1f, 0f)),
        });

    public static readonly Effect Pop = new("Pop", Flash with { Size = 0.4, Lifetime = 0.1 }, Ahead with { Burst = 4, Speed = (2, 4) });

    public static readonly Effect Whoomph = new(
        "Whoomph", Flash, Ahead with { Burst = 10, Spread = 55f, Speed = (2, 4), Size = (0.18, 0.3) });

    public static readonly Effect RocketTrail = new(
        "RocketTrail",
        Puffs with { Rate = 60f, Speed = 0.3, Size = (0.16, 0.26) },
        Puffs with { Rate = 60f, Material = Glow, Lifetime = 0.12, Colors = [Palette.Yellow], EndColor = Palette.Orange });

    /// <summary>A pellet glancing off something hard: a wink of light and a few chips, so that a miss is seen where it lands.</summary>
    public static readonly Effect Ricochet = new(
        "Ricochet",
        Stars with { Burst = 4, Direction = Vec.Forward, Spread = 70f, Speed = (1.5, 2.5), Size = (0.12, 0.18), Lifetime = (0.3, 0.45), Colors = [Color.White, Palette.Yellow] },
        Crumbs with { Burst = 4, Direction = Vec.Forward, Size = (0.06, 0.09), Colors = [ToyColors.Raspberry] });

    /// <summary>The fuse box's crackle: fat sparks that fall out of it and a thread of smoke. Sparks a few pixels long were lost from across the shed.</summary>
    public static readonly Effect Fizz = new(
        "Fizz",
        Sparks with { Rate = 40f, Speed = (1.4, 2.8), Size = (0.05, 0.08), Lifetime = (0.3, 0.6), Colors = [Color.White, Color.Hex(0xBFE6FF), Palette.Yellow] },
        Smoke with { Rate = 6f, Size = 0.14 });

    /// <summary>What the pigeon sheds as it lets go: its own greys, and enough of them to be seen beside the bird.</summary>
    public static readonly Effect Moult = new(
        "Moult",
        Feathers with { Burst = 8, Speed = (1.2, 2.4), Size = (0.11, 0.17), Colors = [Color.Hex(0x9AA3BD), Color.Hex(0x7B84A0), Color.White] });

    public static readonly Effect Bullseye = new(
        "Bullseye",
        Scraps with { Burst = 40, Direction = Vec.Forward, Spread = 70f, Speed = (3, 6) },
        Stars with { Burst = 10, Direction = Vec.Forward, IsRing = true, Radius = 0.2f, Spread = 80f });

    /// <summary>From the tap's spout to its tub.</summary>
    public static readonly Effect TapWater = new(
        "TapWater", Drops with { Rate = 60f, Direction = Vec.Down, Spread = 4f, Speed = 0.8, Lifetime = 0.27, Size = (0.08, 0.11) });

    public static readonly Effect PumpWater = new(
        "PumpWater", Drops with { Rate = 80f, Direction = Vec.Down, Spread = 5f, Speed = 1.2, Lifetime = 0.42, Size = (0.09, 0.13) });

    /// <summary>
    /// An arc from the cherub's jug to the paving, dense and drawn out along its fall so that it reads as one stream; in the water's
    /// own blue, since white drops were lost against the sky and the cream stone.
    /// </summary>
    public static readonly Effect CherubWater = new(
        "CherubWater",
        Drops with
        {
            Rate = 75f,
            Direction = Vec.Forward,
            Spread = 2.5f,
            Speed = (3.4, 3.7),
            Lifetime = (1.2, 1.4),
            Size = (0.08, 0.11),
            Stretch = new Vector3(0.85f, 0.85f, 2.2f),
            Colors = [Palette.Water, Palette.Water.Darker(0.12f), Palette.Water.Lighter(0.25f)],
            CollidesWith = LayerMask.Of(GameLayers.Ground),
            CollisionRadius = 0.05f,
        });

    public static readonly Effect TapSplash = new(
        "TapSplash",
        Drops with { Rate = 22f, Speed = (1.2, 2), Lifetime = 0.4, Size = (0.03, 0.06) },
        Ripples with { Rate = 3f, Size = 0.42 });
}
