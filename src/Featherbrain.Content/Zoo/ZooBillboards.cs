using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Zoo;

/// <summary>The zoo's poster hoardings: one on the aviary's plaza bars, turned to be read from the plaza, where the visitors stand.</summary>
public static class ZooBillboards
{
    private const float MetresPerUnit = 0.004f;
    private static readonly Vector2 Size = new(700, 300);
    private static readonly Spot AviaryBars = new(-4.5, 2.3, 11.75, Spot.North);

    /// <summary>Boards behind the poster, since a canvas shows through from behind, its words mirrored for the bird in the cage.</summary>
    private static readonly SetPiece Back = new("Hoarding back", m =>
    {
        var (width, height) = ((Size.X + 60) * MetresPerUnit, (Size.Y + 60) * MetresPerUnit);
        m.Boards((0, -height / 2, 0.045), (width, height, 0.05), DarkWood);
        m.Mirror(() => m.Slat((width * 0.3, 0, 0.08), (0.12, height - 0.06, 0.03), Wood));
    });

    /// <summary>A step of the game scene, after the grounds.</summary>
    public static void Build(SceneObject stage)
    {
        ZooBillboard.Hang(stage, AviaryBars, Size, "zoo-billboard-aviary");
        stage.Place(Back, AviaryBars);
    }
}
