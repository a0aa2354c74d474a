namespace Featherbrain.Content.Zoo;

/// <summary>Puts objects on the map's spots.</summary>
public static class SpotExtensions
{
    /// <summary>Adds an empty object on a spot. The parent is the stage, or anything else that sits unturned at the origin.</summary>
    public static SceneObject AddAt(this SceneObject parent, string name, Spot spot) => parent.AddChild(name, spot.Position, spot.Euler);
}
