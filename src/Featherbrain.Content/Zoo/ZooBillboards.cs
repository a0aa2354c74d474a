namespace Featherbrain.Content.Zoo;

/// <summary>The zoo's poster hoardings: one on the aviary's plaza bars, turned to be read from the plaza, where the visitors stand.</summary>
public static class ZooBillboards
{
    private static readonly Vector2 Size = new(700, 300);

    /// <summary>A step of the game scene, after the grounds.</summary>
    public static void Build(SceneObject stage) =>
        ZooBillboard.Hang(stage, new Spot(-4.5, 2.3, 11.75, Spot.North), Size, "zoo-billboard-aviary");
}
