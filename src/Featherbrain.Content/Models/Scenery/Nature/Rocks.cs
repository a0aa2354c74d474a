/*
 * Makes loose stones from squashed boulders and balls, as set pieces for the grounds. Only
 * Boulders has a collider; stepping stones and pebbles are too flat to need one and cast no
 * shadow.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>Loose stone.</summary>
public static class Rocks
{
    /// <summary>
    /// The post fits the largest boulder alone, 0.7 wide and 0.75 at the top; the two beside it
    /// stay without a collider.
    /// </summary>
    public static readonly SetPiece Boulders = new("Boulders", m =>
    {
        m.Boulder((0, 0.25, 0), (0.7, 0.5, 0.6), Rock);
        m.Boulder((0.75, 0.1, 0.3), (0.35, 0.26, 0.32), Stone).Turned(0, 30, 0);
        m.Boulder((-0.5, 0.04, 0.6), (0.2, 0.14, 0.18), Rock.Lighter(0.2f));
    }, Solid.Post(0, 0.68, 0.74));

    public static readonly SetPiece SteppingStone = new("Stepping stone", m =>
        m.Boulder((0, 0, 0), (0.34, 0.035, 0.27), PaleStone).Sides(10).Steps(4))
    { CastsShadow = false };

    public static readonly SetPiece Pebbles = new("Pebbles", m =>
        m.Around(3, i => m.Ball((0, 0, 0.1 + i * 0.07), new Vector3(0.07f, 0.035f, 0.05f) * (1 - i * 0.22f), i == 1 ? PaleStone : Paving)
            .Sides(6).Steps(3)))
    { CastsShadow = false, DrawDistance = 16 };
}
