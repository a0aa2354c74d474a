/*
 * Builds the stall for the winnings, with a shelf and a button for each of the first three colours
 * in Brights. Shelves and Buttons take those colours in the same order, so one index gives a
 * matching pair. The niche's drawn shapes and its solids share the size constants but repeat their
 * offsets, so a moved part has to be moved in both.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>The stone stall in which the bird's winnings are laid out.</summary>
public static class RewardNiche
{
    private const double Width = 5.6;
    private const double PlinthHeight = 0.62;
    private const double Height = 2.5;

    public static readonly SetPiece Niche = new("Reward niche", m =>
    {
        // Centred 0.05 low and made 0.1 taller, so the top stays at PlinthHeight (0.26 + 0.36 =
        // 0.62) while the foot sinks 0.1 below the origin.
        m.Box((0, PlinthHeight / 2 - 0.05, -0.2), (Width, PlinthHeight + 0.1, 1.6), Rock).Rounded(0.1);
        m.Boards((0, PlinthHeight, -0.85), (Width - 0.4, Height - PlinthHeight + 0.6, 0.2), Mint);
        m.Mirror(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Stones 0.9 high at steps of 0.85 overlap by 0.05, which leaves no gap as they
                // turn by -4, 0 and 4 degrees.
                m.Box((Width / 2, 0.4 + i * 0.85, -0.3), (0.6 - i * 0.04, 0.9, 1.5), Rock.Lighter(i % 2 * 0.15f)).Rounded(0.14).Steps(2)
                    .Turned(0, i * 4 - 4, 0);
            }
        });
        m.Awning((0, Height + 0.65, -0.95), Width + 0.7, 1.4, 0.55, Orange);
        m.Sign((0, Height + 0.85, -0.3), 0.34, Cream, DarkWood, "Loot");
    },
    [
        Solid.Block((0, 0, -0.2), (Width, PlinthHeight, 1.6)),
        Solid.Block((0, 0, -1.15), (Width, Height + 0.6, 0.8)),
        Solid.Beam((0, Height + 0.65, -0.95), (0, Height + 0.1, 0.45), Width + 0.7, 0.12),
        .. Solid.Block((Width / 2, 0, -0.3), (0.6, Height, 1.5)).Mirrored(),
    ]);

    /// <summary>The three shelves, each with five mats in the colour of its button.</summary>
    public static readonly SetPiece[] Shelves =
    [
        .. Brights.Take(3).Select(color => new SetPiece("Reward shelf", m =>
        {
            m.Box((0, 0.05, 0), (Width - 0.7, 0.1, 0.9), PaleWood);
            foreach (var socket in ZooMap.Aviary.RewardSockets)
            {
                // Sockets and shelf share the map's space, so the subtraction gives an X local to
                // the shelf; only X follows the map.
                m.Cylinder((socket.Position.X - ZooMap.Aviary.RewardShelf.Position.X, 0.12, 0), 0.36, 0.04, color);
            }
        })),
    ];

    /// <summary>The numbered stones that switch the shelves. They stand 0.14 m proud of their origin.</summary>
    public static readonly Model[] Buttons =
    [
        .. Brights.Take(3).Select((color, i) => new Model("Stone button", m =>
        {
            m.Box(0, (0.5, 0.42, 0.28), color).Rounded(0.11);
            m.Text($"{i + 1}", (0, 0, 0.14), 0.24, Ink).Bold();
        })),
    ];
}
