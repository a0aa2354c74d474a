/*
 * Builds the trees as set pieces: a mesh recipe, colliders marked as tree, and a Crown volume from
 * which SetPiece.AddTo makes the SeeThroughCrown that fades the leaves. The broad-leaved trees all
 * go through Broadleaf, which shapes trunk and boughs and then calls Crown for the leaves; they
 * differ only in colours and seed and share one set of solids and one volume. Resizing Broadleaf
 * therefore means adjusting BroadSolids and BroadCrown as well.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>Trees. Their trunks can be climbed and their crowns stood on.</summary>
public static class Trees
{
    private static readonly Color[] Greens = [LightLeaf, Leaf, LightLeaf, DarkLeaf, Lime];
    private static readonly Color[] Pinks = [Color.Hex(0xF9BDD0), Color.Hex(0xF5A3BF), Color.Hex(0xFBCFDA)];
    private static readonly Color[] Golds = [Color.Hex(0xF2C14E), Color.Hex(0xEFA546), Color.Hex(0xD9C455)];

    /// <summary>
    /// A trunk up to 3.6, a wide drum from there to 5 and a ball whose top is at 6.45 together
    /// stand in for the crown. Keep this and BroadCrown above the trees: static fields are set in
    /// order, and a tree declared earlier would receive them unset.
    /// </summary>
    private static readonly Solid[] BroadSolids =
    [
        Solid.Post(0, 0.32, 3.6).As(Surface.Tree),
        Solid.Ball((0, 4.9, 0), 1.55).As(Surface.Tree),
        Solid.Post((0, 3.6, 0), 2.1, 1.4).As(Surface.Tree),
    ];

    // The puffs hang below and beyond the solids, and a camera just under them sees nothing else: a little more than the leaves,
    // down to where a bird walking under the tree keeps the camera.
    private static readonly (Vector3, Vector3) BroadCrown = (new(0, 4.3f, 0), new(3.1f, 2.4f, 3.1f));

    /// <summary>
    /// The fixed seed gives the same puffs on every build, so all oaks are alike.
    /// </summary>
    public static readonly SetPiece Oak = new("Oak", m => Broadleaf(m, Greens, seed: 1), BroadSolids) { Crown = BroadCrown };
    public static readonly SetPiece Beech = new("Beech", m => Broadleaf(m, [Leaf, DarkLeaf, LightLeaf], seed: 2), BroadSolids)
    {
        Crown = BroadCrown,
    };
    public static readonly SetPiece Cherry = new("Cherry", m => Broadleaf(m, Pinks, seed: 3), BroadSolids) { Crown = BroadCrown };
    public static readonly SetPiece Maple = new("Maple", m => Broadleaf(m, Golds, seed: 4), BroadSolids) { Crown = BroadCrown };

    public static readonly SetPiece Poplar = new("Poplar", m =>
    {
        // SeeThroughCrown knows the trunk by this part's name. Bark built outside the block would
        // be frosted and faded with the leaves.
        using (m.Part(SeeThroughCrown.Trunk))
        {
            m.Loft(Bark).Key((0, -0.1, 0), 0.3).Key((0, 0.5, 0), 0.2).Key((0, 2, 0), 0.16).Sides(7).Steps(1);
        }

        using var leaves = m.Detail(0.42);
        m.Foliage((0, 4.2, 0), (1, 2.6, 1), Leaf);
        m.Foliage((0.5, 3, 0.3), (0.8, 1.4, 0.8), DarkLeaf);
        m.Foliage((-0.45, 3.3, -0.3), (0.8, 1.5, 0.8), LightLeaf);
    }, Solid.Post(0, 0.22, 2).As(Surface.Tree), Solid.Post((0, 2, 0), 0.9, 4.2).As(Surface.Tree))
    {
        // Reaches from 1.3 to 7.1 in height, a little beyond the leaves, which run from 1.6 to
        // 6.8.
        Crown = (new(0, 4.2f, 0), new(1.3f, 2.9f, 1.3f)),
    };

    public static readonly SetPiece Palm = new("Palm", m =>
    {
        const int Rings = 8;
        const double Height = 4.4;
        using (m.Part(SeeThroughCrown.Trunk))
        {
            for (var i = 0; i < Rings; i++)
            {
                // Each ring is 4.4 / 8 = 0.55 tall, flares from 0.8 of its radius to the full one,
                // and starts 0.05 low to overlap the ring beneath. The sine sways the trunk by up
                // to 0.07 along X.
                var radius = 0.25 - i * 0.011;
                var foot = (0.07 * Math.Sin(i * 0.7), i * Height / Rings - 0.05, 0);
                m.Lathe(foot, PaleWood.Darker(0.1f + i % 2 * 0.1f), (radius * 0.8, 0), (radius, Height / Rings)).Sides(8);
            }
        }

        // Matches the top ring, which sits at X = 0.07 * sin(4.9), about -0.07, and ends at 4.35.
        // Changing the sway or the ring count means moving the crown too.
        using var crown = m.At((-0.06, Height - 0.1, 0));
        m.Around(7, i => m.Frond(2.3, 0.5 + i % 2 * 0.2, 0.42, Greens.Cycle(i + 1), droop: 1.7).Steps(3));
        m.Around(4, i => m.Frond(1.5, 1.2, 0.32, Greens.Cycle(i), droop: 0.25).Turned(0, 20, 0));
        m.Around(3, _ => m.Ball((0, -0.14, 0.24), 0.16, DarkWood).Sides(8));
    }, Solid.Post(0, 0.24, 4.4).As(Surface.Tree))
    {
        // The fronds droop well below where they spring from.
        Crown = (new(0, 4f, 0), new(2.5f, 1.5f, 2.5f)),
    };

    /// <summary>For beyond the wall, where only the crown shows.</summary>
    public static readonly SetPiece Distant = new("Distant tree", m =>
    {
        // With no named trunk part, solids or Crown, this tree neither fades nor stops anything.
        m.Rod(0, (0, 3, 0), 0.3, Bark).Sides(5);
        m.Foliage((0, 4.6, 0), (2.2, 1.9, 2.2), LightLeaf).Sides(11).Steps(5);
        m.Around(3, i => m.Foliage((0, 3.5 + i * 0.2, 1.4), (1.6, 1.25, 1.6), i == 0 ? DarkLeaf : Leaf).Sides(8).Steps(4));
    });

    /// <summary>A crown of one big puff with smaller ones round it.</summary>
    public static void Crown(ModelBuilder m, Color[] colors, int seed)
    {
        // Puffs are built about the origin, and the caller places them. Size is drawn before
        // height for each small puff, so adding or reordering draws reshapes every tree that uses
        // a seed.
        var random = new Random(seed);
        // The big puff takes the first colour, so the array must not be empty; the five small ones
        // go on from the second and wrap round, as 1, 2, 0, 1, 2 with three colours.
        m.Foliage((0, 0.65, 0), (1.9, 1.45, 1.9), colors[0]).Sides(16).Steps(8);
        m.Around(5, i =>
        {
            var size = random.Range(0.85f, 1.15f);
            m.Foliage((0, random.Range(-0.3f, 0.25f), 1.4), new Vector3(1.25f, 0.92f, 1.25f) * size, colors.Cycle(i + 1)).Sides(13)
                .Steps(7);
        });
    }

    private static void Broadleaf(ModelBuilder m, Color[] colors, int seed)
    {
        using (m.Part(SeeThroughCrown.Trunk))
        {
            // The trunk ends at 4, hidden in the big puff, whose underside is at 4.3 + 0.65 - 1.45
            // = 3.5. The boughs below end at the same height.
            m.Loft(Bark).Key((0, -0.1, 0), 0.5).Key((0, 0.45, 0), 0.33).Key((0.06, 2, 0), 0.26).Key((-0.1, 4, 0.05), 0.2).Sides(10).Steps(2)
                .FlatEnds();
            m.Around(2, i => m.Loft(Bark).Key((0, 1.9 + i * 0.5, 0), 0.17).Key((0.75, 2.8 + i * 0.2, 0.2), 0.13).Key((1.3, 4, 0.3), 0.09)
                .Sides(6).Steps(2));
        }
        // Opened only after the trunk part has closed, so that the leaves do not count as trunk.
        using var top = m.At((0, 4.3, 0));
        Crown(m, colors, seed);
    }
}
