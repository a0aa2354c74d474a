namespace Featherbrain.Content.Templates;

/// <summary>How the bird holds an item. Unturned, the item's +Z points where the player aims.</summary>
/// <param name="Handle">The point of the model that lies in the claw.</param>
/// <param name="Turn">Degrees.</param>
/// <param name="Scale">Its size while it is held.</param>
public sealed record Grip(Xyz Handle, Xyz Turn = default, float Scale = 1)
{
    private const float LargestLoad = 0.5f;
    private const float ClawHeight = 0.24f;

    /// <summary>By the near left corner: out beside the bird where the camera sees it, ahead of the wing and off the ground.</summary>
    public static Grip Around(Bounds model)
    {
        var (centre, half) = (model.Center, model.Extents);
        var scale = MathF.Min(1, LargestLoad / (2 * MathF.Max(half.X, MathF.Max(half.Y, half.Z))));
        var height = MathF.Min(centre.Y, model.Min.Y + (ClawHeight / scale));
        return new Grip(new Vector3(centre.X - (half.X * 0.7f), height, centre.Z - (half.Z * 0.6f)), Scale: scale);
    }

    /// <summary>Adds the marker whose local pose is the item's pose in the claw.</summary>
    public Transform AddMarker(SceneObject item)
    {
        var marker = item.AddChild("Grip", -Quat.Euler(Turn.Value).Rotate(Handle.Value * Scale), Turn).Transform;
        marker.LocalScale = new Vector3(Scale);
        return marker;
    }
}
