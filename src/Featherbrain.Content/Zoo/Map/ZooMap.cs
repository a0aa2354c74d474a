namespace Featherbrain.Content.Zoo;

/// <summary>Where everything is. North is +Z; the fountain is the origin; every floor that people walk on is at height 0.</summary>
public static partial class ZooMap
{
    /// <summary>The inside of the perimeter wall, up to the unseen roof.</summary>
    public static readonly Bounds Grounds = new(new Vector3(-38, 0, -28), new Vector3(38, 16, 28));
}
