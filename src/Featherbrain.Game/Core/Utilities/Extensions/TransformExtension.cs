namespace Featherbrain.Game.Core;

/// <summary>Copies poses between transforms.</summary>
public static class TransformExtension
{
    /// <summary>Takes the target's world position and rotation, and its local scale.</summary>
    public static void CopyFrom(this Transform transform, Transform target)
    {
        transform.Position = target.Position;
        transform.Rotation = target.Rotation;
        transform.LocalScale = target.LocalScale;
    }
}
