namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>One object of a model's tree, with its rest pose in model space. The root's parent is -1.</summary>
public sealed record ModelNode(string Name, ModelNodeKind Kind, int Parent, Vector3 Position, Quaternion Rotation, Mesh? Mesh = null)
{
    public Matrix4x4 ModelToNode => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverse());
}
