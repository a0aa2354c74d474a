/*
 * Builds the low plants as set pieces, each pairing a recipe that shapes the mesh with optional
 * colliders, a draw distance and a see-through volume. Most recipes model one blade, leaf or
 * flower out along +Z and let Around repeat it about the middle, using the index to vary height,
 * size or colour. Only the bushes and the hedge pass solids, so SetPiece.AddTo gives the others no
 * collider. Fern and jungle leaves set Crown, and having no part named as a trunk they fade whole.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>Undergrowth. The bird and people pass through all but the bushes.</summary>
public static class Plants
{
    private const float SmallThingRange = 20;

    private static readonly Color[] Greens = [Leaf, LightLeaf, DarkLeaf];
    /// <summary>
    /// The fallen leaves index this directly instead of through Cycle, so it needs at least as many
    /// entries as there are leaves.
    /// </summary>
    private static readonly Color[] Withered = [Orange, Lime, Straw];
    private static readonly Xy[] LeafOutline = [(0, -0.1), (0.045, -0.03), (0.04, 0.04), (0, 0.11), (-0.04, 0.04), (-0.045, -0.03)];

    /// <summary>
    /// The outline starts at the origin, between two points at 0.3 on either side of the X axis,
    /// which cuts the notch of the pad.
    /// </summary>
    private static readonly Xy[] PadOutline =
        [(0, 0), (0.3, 0.08), (0.16, 0.3), (-0.2, 0.28), (-0.34, 0), (-0.2, -0.28), (0.16, -0.3), (0.3, -0.08)];

    /// <summary>
    /// Odd blades rise to 0.16 and even ones to 0.1. They start at -0.03, below the foot, so that
    /// no gap shows on uneven ground.
    /// </summary>
    public static readonly SetPiece Tuft = new("Tuft", m =>
        m.Around(4, i =>
            m.Rod((0, -0.03, 0.02), (0, 0.1 + i % 2 * 0.06, 0.09), (0.045, 0.022), i % 2 == 0 ? LightLeaf : Lime, 0.003).Sides(3)))
    { CastsShadow = false, DrawDistance = SmallThingRange };

    public static readonly SetPiece Fern = new("Fern", m =>
    {
        m.Around(5, i => m.Frond(0.75, 0.48, 0.1, Greens.Cycle(i), droop: 0.3));
        // The inner ring is turned 30 degrees and starts one colour further on, so its fronds do
        // not simply repeat the outer ones.
        m.Around(3, i => m.Frond(0.4, 0.8, 0.08, Greens.Cycle(i + 1), droop: -0.08).Turned(0, 30, 0));
    })
    { DrawDistance = 38, Crown = (new(0, 0.4f, 0), new(0.85f, 0.5f, 0.85f)) };

    /// <summary>Great paddle leaves round a few orange spikes.</summary>
    public static readonly SetPiece JungleLeaves = new("Jungle leaves", m =>
    {
        m.Around(5, i =>
        {
            // The taller a leaf, the shorter its reach: 0.8 with 1.25, 1.1 with 1.07, 1.4 with
            // 0.89. The longest tip, at 1.25 * 1.1 = 1.375, stays just inside the Crown radius of
            // 1.4, so raise that too if the leaves grow.
            var (height, reach) = (0.8 + i % 3 * 0.3, 1.25 - i % 3 * 0.18);
            // A thin stalk spreads into a flat blade, 0.27 by 0.025 at its highest key, then bends
            // down and closes to a point at 0.8 of the height.
            m.Loft(Lime).Key(0, 0.03).Key((0, height * 0.75, reach * 0.22), 0.025, Greens.Cycle(i))
                .Key((0, height, reach * 0.5), (0.27, 0.025)).Key((0, height * 0.98, reach * 0.8), (0.2, 0.02))
                .Key((0, height * 0.8, reach * 1.1), 0.01)
                .Sides(4).Steps(2);
        });
        m.Around(2, i => m.Loft(Lime).Key(0, 0.02).Key((0.2, 1.1, 0), 0.02, i == 0 ? Orange : Yellow).Key((0.25, 1.3, 0), 0.07)
            .Key((0.34, 1.65, 0), 0.01).Sides(5).Steps(1));
    })
    { DrawDistance = 38, Crown = (new(0, 0.8f, 0), new(1.4f, 0.95f, 1.4f)) };

    /// <summary>
    /// The post is slimmer than the bush, whose outer puffs reach 0.48 + 0.52 = 1 from the middle,
    /// so the bird can brush through the outermost leaves.
    /// </summary>
    public static readonly SetPiece Bush = new("Bush", BushPuffs, Solid.Post(0, 0.7, 0.95));

    /// <summary>A few metres of shrubbery along X, for the foot of a wall.</summary>
    public static readonly SetPiece Hedge = new("Hedge", m =>
    {
        // The three puffs span about -2.3 to 2.2 along X, while the block below covers only -1.7
        // to 1.7 and is set back in Z, leaving the ends and the front soft.
        m.Foliage((-1.2, 0.4, 0), (1.1, 0.85, 0.7), Leaf).Dome(-0.5).Sides(9).Steps(3);
        m.Foliage((0.1, 0.55, 0), (1.1, 1.15, 0.8), LightLeaf).Dome(-0.5).Sides(10).Steps(4);
        m.Foliage((1.3, 0.3, 0.1), (0.9, 0.7, 0.65), DarkLeaf).Dome(-0.5).Sides(9).Steps(3);
    }, Solid.Block((0, 0, -0.2), (3.4, 1.1, 1.4)));

    public static readonly SetPiece FallenLeaves = new("Fallen leaves", m => m.Around(3, i =>
        m.Decal((0.1, 0.008, 0.12 + i * 0.14), Withered[i], LeafOutline)))
    { CastsShadow = false, DrawDistance = 16 };

    public static readonly SetPiece FloweringBush = new("Flowering bush", m =>
    {
        BushPuffs(m);
        // Cycle(1 + i % 2) gives petal colours 1, 2, 1. Both rings of blossoms are placed by hand
        // on the surface of the puffs, so they have to move with any change to BushPuffs.
        m.Around(3, i => m.Blossom((0, 1.03, 0.36), 0.16, Petals.Cycle(1 + i % 2), (35, 0, 0)));
        m.Around(3, i => m.Blossom((0.1, 0.62, 0.92), 0.16, Petals.Cycle(1 + i % 2), (55, 0, 0)));
    }, Solid.Post(0, 0.7, 0.95));

    /// <summary>A clump of three in each of the petal colours.</summary>
    public static readonly SetPiece[] Flowers =
    [
        .. Petals.Select(color => new SetPiece("Flowers", m => m.Around(3, i =>
        {
            // Heads stand at 0.2, 0.27 and 0.34, and each stem stops 0.02 below its head.
            var head = new Vector3(0, 0.2f + i * 0.07f, 0.15f);
            m.Rod((0, -0.03, 0.04), head - Vec.Up * 0.02f, 0.008, Leaf).Sides(3);
            m.Rod(0, (0.14, 0.1, 0.06), (0.035, 0.008), LightLeaf, 0.004).Sides(3);
            m.Blossom(head, 0.09, color, (28, 0, 0));
        }))
        { CastsShadow = false, DrawDistance = 27 }),
    ];

    public static readonly SetPiece Sunflower = new("Sunflower", m =>
    {
        m.Loft(Leaf).Key(0, 0.025).Key((0, 1.2, -0.05), 0.02).Key((0, 1.6, 0.04), 0.02).Sides(4).Steps(2);
        m.Around(3, i => m.Loft(LightLeaf).Key((0, 0.5 + i * 0.25, 0), 0.01).Key((0, 0.62 + i * 0.25, 0.2), (0.11, 0.01))
            .Key((0, 0.55 + i * 0.25, 0.42), 0.005).Sides(4).Steps(2));
        // The head is modelled lying flat and tipped 70 degrees to face forwards. This space lasts
        // to the end of the recipe, so stem and leaves have to come before it.
        using var head = m.At((0, 1.6, 0.08), (70, 0, 0));
        // The cosine peaks 12 times a turn and scales the rim between 1 and 0.6, giving 12 petals.
        // With 24 sides each petal gets one point at its tip and one in the notch; with 12, every
        // point would scale alike and the petals would vanish.
        m.Lathe(0, Yellow, (0, -0.05), (0.3, 0.02), (0, 0)).Sides(24)
            .Warped(p => p * (0.8f + 0.2f * MathF.Cos(12 * MathF.Atan2(p.X, p.Z))));
        m.Ball(0, (0.13, 0.05, 0.13), DarkWood).Sides(10).Steps(4);
    })
    { DrawDistance = 38 };

    public static readonly SetPiece Toadstools = new("Toadstools", m => m.Around(3, i =>
    {
        // The last argument shrinks the whole toadstool: 1, 0.75, then 0.5.
        using var toadstool = m.At((0, 0, 0.13), (12, 0, 0), 1 - i * 0.25);
        m.Rod(0, (0, 0.18, 0), 0.045, Cream, 0.03).Sides(6);
        m.Ball((0, 0.17, 0), (0.14, 0.1, 0.14), Orange).Dome().Sides(10);
        // At 0.08 from the middle the cap's surface is at about 0.252, so a spot centred at 0.243
        // is half sunk. Reshape the cap and the spots must follow.
        m.Around(3, _ => m.Ball((0, 0.243, 0.08), (0.028, 0.014, 0.028), Cream).Turned(32, 0, 0).Sides(6).Steps(2));
    }))
    { DrawDistance = SmallThingRange };

    public static readonly SetPiece Reeds = new("Reeds", m =>
    {
        m.Around(3, i => m.Frond(0.4, 0.8 + i * 0.1, 0.04, Greens.Cycle(i), droop: -0.1));
        m.Around(3, i =>
        {
            // Stalk and seed head lie on one line from the origin, so scaling top keeps them
            // aligned. The first head runs from 0.88 to 1.05 in height, with the stalk poking out
            // to 1.18.
            var top = new Vector3(0.16f, 1.05f + i * 0.17f, 0.1f);
            m.Rod(0, top * 1.12f, 0.011, Lime).Sides(3);
            m.Rod(top * 0.84f, top, 0.038, DarkWood).Sides(5);
        });
    })
    { DrawDistance = 38 };

    public static readonly SetPiece LilyPads = new("Lily pads", m =>
    {
        m.Around(3, i => m.Decal((0, 0.02, 0.42), Greens.Cycle(i), PadOutline).Rounded().Steps(2).Scaled(1 - i * 0.18));
        m.Blossom((0, 0.08, 0.42), 0.17, Petals[1]);
    })
    { CastsShadow = false, DrawDistance = 40 };

    /// <summary>
    /// Shared by the plain and the flowering bush, whose colliders are each given separately and
    /// need changing along with the puffs.
    /// </summary>
    private static void BushPuffs(ModelBuilder m)
    {
        m.Foliage((0, 0.5, 0), (0.66, 0.6, 0.66), LightLeaf).Dome(-0.5).Sides(12).Steps(4);
        m.Around(3, i => m.Foliage((0, 0.3, 0.48), (0.52, 0.46, 0.52), i == 0 ? DarkLeaf : Leaf).Dome(-0.7).Sides(10).Steps(4));
    }
}
