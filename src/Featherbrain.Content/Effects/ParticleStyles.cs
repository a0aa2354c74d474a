/*
 * Holds the shared materials and the base styles that effects copy using a with expression, which
 * leaves the base itself unchanged. Most styles set neither Burst nor Rate, so the effect has to
 * supply one; Flash and Ripples bring a Burst of 1 and can be used as they are. Static fields
 * initialise from top to bottom, so the materials must stay above the styles, and Puffs, Drops and
 * Feathers above Smoke, Sparks and Scraps, which copy them.
 */
namespace Featherbrain.Content.Effects;

/// <summary>The basic kinds of particle. An effect takes one and says <c>with</c> how many, how fast and in what colours.</summary>
public static class ParticleStyles
{
    public static readonly Material Glow = new() { Name = "Glow", Shading = Shading.Unlit };
    /// <summary>
    /// The alpha blend lets Ripples fade out through an EndColor whose alpha is 0.
    /// </summary>
    public static readonly Material FadingGlow = new() { Name = "Fading glow", Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>Lit, but never dark on its shaded side.</summary>
    public static readonly Material Soft = new() { Name = "Soft", Emission = new Color(0.16f, 0.16f, 0.16f) };

    /// <summary>
    /// Puffs go by shrinking to nothing, not by turning transparent. With a life of 0.4 to 0.7
    /// seconds they reach full size after 0.1 to 0.175. The slight negative gravity makes them
    /// drift upwards.
    /// </summary>
    public static readonly ParticleStyle Puffs = new()
    {
        Mesh = ParticleShapes.Puff,
        Material = Soft,
        Direction = Vec.Up,
        Lifetime = (0.4, 0.7),
        Speed = (0.8, 1.6),
        Size = (0.12, 0.22),
        Drag = 4f,
        Gravity = -0.05f,
        Colors = [Palette.Cream, Color.White],
        SizeOverLife = Curve.Smooth((0f, 0.3f), (0.25f, 1f), (1f, 0f)),
    };

    /// <summary>
    /// Facing the velocity lines the mesh's +Z up with its flight, so the drawn-out tail trails
    /// behind as gravity bends the path.
    /// </summary>
    public static readonly ParticleStyle Drops = new()
    {
        Mesh = ParticleShapes.Drop,
        Material = Soft,
        Direction = Vec.Up,
        Facing = ParticleFacing.Velocity,
        Spread = 40f,
        Lifetime = (0.5, 0.8),
        Speed = (2, 4),
        Size = (0.06, 0.12),
        Gravity = 1f,
        Colors = [Palette.Water, Palette.Water.Lighter(0.5f), Color.White],
    };

    public static readonly ParticleStyle Stars = new()
    {
        Mesh = ParticleShapes.Star,
        Material = Glow,
        Direction = Vec.Up,
        Facing = ParticleFacing.Camera,
        Lifetime = (0.5, 0.8),
        Speed = (2.5, 4),
        Size = (0.1, 0.2),
        Spin = (120, 360),
        Drag = 4f,
        Gravity = 0.2f,
        Colors = [Palette.Yellow, Color.Hex(0xFFA51F)],
    };

    /// <summary>
    /// Speed 0 keeps it where the blow landed. It opens at half of its 0.55 size, is full after
    /// 0.06 seconds and is gone at 0.2.
    /// </summary>
    public static readonly ParticleStyle Flash = new()
    {
        Mesh = ParticleShapes.Pow,
        Material = Glow,
        Facing = ParticleFacing.Camera,
        Burst = 1,
        Lifetime = 0.2,
        Speed = 0,
        Size = 0.55,
        Spin = 60,
        Colors = [Palette.Cream],
        EndColor = Palette.Yellow,
        SizeOverLife = Curve.Smooth((0f, 0.5f), (0.3f, 1f), (1f, 0f)),
    };

    /// <summary>
    /// A ripple spreads by its size curve alone, since its speed is 0: from 0.3 at birth to 1.2
    /// after 0.24 seconds and 2 at the end, by which time it has faded out.
    /// </summary>
    public static readonly ParticleStyle Ripples = new()
    {
        Mesh = ParticleShapes.Ripple,
        Material = FadingGlow,
        Facing = ParticleFacing.Upright,
        Burst = 1,
        Lifetime = 0.8,
        Speed = 0,
        Size = 2,
        EndColor = Color.White.WithAlpha(0f),
        SizeOverLife = Curve.Linear((0f, 0.15f), (0.3f, 0.6f), (1f, 1f)),
    };

    /// <summary>
    /// Red fills two of the four entries, so an even pick makes half of the feathers red.
    /// </summary>
    public static readonly ParticleStyle Feathers = new()
    {
        Mesh = ParticleShapes.Feather,
        Material = Soft,
        Direction = Vec.Up,
        Lifetime = (1.1, 1.9),
        Speed = (1.5, 3.2),
        Size = (0.09, 0.15),
        Spin = (90, 260),
        Drag = 4f,
        Gravity = 0.22f,
        Flutter = 0.6f,
        Colors = [Palette.ParrotRed, Palette.ParrotRed, Palette.Yellow, Palette.Blue],
    };

    public static readonly ParticleStyle Crumbs = new()
    {
        Mesh = ParticleShapes.Crumb,
        Direction = Vec.Up,
        Spread = 70f,
        Lifetime = (0.5, 0.9),
        Speed = (1.5, 3),
        Size = (0.04, 0.08),
        Spin = (200, 600),
        Gravity = 1f,
        Colors = [Palette.Sand, Palette.Orange, Palette.Wood],
    };

    /// <summary>
    /// The curve ends at 0.05, so a flame dwindles to a speck while its colour runs from yellow to
    /// EndColor.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Mesh = ParticleShapes.Flame,
        Material = Glow,
        Direction = Vec.Up,
        Facing = ParticleFacing.Upright,
        Spread = 12f,
        Radius = 0.22f,
        Lifetime = (0.4, 0.7),
        Speed = (0.6, 1.3),
        Size = (0.25, 0.45),
        Gravity = -0.15f,
        Flutter = 0.3f,
        Colors = [Palette.Yellow, Palette.Yellow.Lighter(0.4f)],
        EndColor = Color.Hex(0xF2501E),
        SizeOverLife = Curve.Smooth((0f, 0.4f), (0.25f, 1f), (1f, 0.05f)),
    };

    /// <summary>
    /// Keeps the mesh, material, upward direction and slight lift of Puffs. Drag falls from 4 to
    /// 0.6, so smoke holds its speed for longer, and it swells from nothing to full size just past
    /// half its life.
    /// </summary>
    public static readonly ParticleStyle Smoke = Puffs with
    {
        Spread = 15f,
        Radius = 0.12f,
        Lifetime = (1.1, 1.7),
        Speed = (1, 1.5),
        Size = (0.22, 0.4),
        Drag = 0.6f,
        Flutter = 0.2f,
        Colors = [Color.Hex(0x5A5462), Color.Hex(0x77707E)],
        EndColor = Color.Hex(0xC9C4CE),
        SizeOverLife = Curve.Smooth((0f, 0f), (0.55f, 1f), (1f, 0f)),
    };

    /// <summary>
    /// Still flies nose first and falls like a drop, with the speed of Drops unless an effect sets
    /// its own. Stretch triples the length along Z, the line of flight, which turns the tiny size
    /// into a streak.
    /// </summary>
    public static readonly ParticleStyle Sparks = Drops with
    {
        Material = Glow,
        Spread = 120f,
        Lifetime = (0.25, 0.55),
        Size = (0.025, 0.045),
        Stretch = new Vector3(1f, 1f, 3f),
        Colors = [Color.White, Palette.Yellow],
        EndColor = Palette.Orange,
    };

    /// <summary>
    /// Mesh, colours and motion are replaced, but the upward direction and the Flutter of 0.6 come
    /// from Feathers, so a change there also alters the confetti.
    /// </summary>
    public static readonly ParticleStyle Scraps = Feathers with
    {
        Mesh = ParticleShapes.Scrap,
        Material = Glow,
        Spread = 35f,
        Lifetime = (2, 3.2),
        Speed = (5, 11),
        Size = (0.09, 0.15),
        Spin = (300, 700),
        Drag = 2.5f,
        Gravity = 0.35f,
        Colors = [Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Orange, Palette.LightLeaf, Color.White],
    };

    /// <summary>A few signs that drift up over someone's head.</summary>
    public static readonly ParticleStyle Signs = new()
    {
        Mesh = ParticleShapes.Heart,
        Material = Glow,
        Direction = Vec.Up,
        Facing = ParticleFacing.Camera,
        Spread = 30f,
        Radius = 0.1f,
        Lifetime = (1, 1.5),
        Speed = (0.5, 0.9),
        Size = (0.12, 0.2),
        Flutter = 0.2f,
        Colors = [Color.Hex(0xFF6F91), Palette.Pink],
    };
}
