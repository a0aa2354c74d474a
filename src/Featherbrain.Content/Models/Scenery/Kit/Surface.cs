namespace Featherbrain.Content.Models.Scenery;

/// <summary>What a piece of scenery is to the bird, the camera and whatever hits it.</summary>
public sealed record Surface(int Layer, string Tag)
{
    public static readonly Surface Wall = new(GameLayers.Default, Tags.WALL);
    public static readonly Surface Tree = new(GameLayers.Default, Tags.TREE);
    public static readonly Surface Metal = new(GameLayers.Default, Tags.METAL);
    public static readonly Surface Ground = new(GameLayers.Ground, Tags.GROUND);
    public static readonly Surface Water = new(GameLayers.Water, Tags.WATER);
    public static readonly Surface Bars = new(GameLayers.Bars, Tags.METAL);
    public static readonly Surface Boundary = new(GameLayers.Boundary, SceneObject.Untagged);
}
