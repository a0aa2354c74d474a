namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>What a model's node is for.</summary>
public enum ModelNodeKind
{
    Root,

    /// <summary>Bends the root's mesh.</summary>
    Bone,

    /// <summary>A rigid piece with a mesh and a pivot of its own.</summary>
    Part,

    /// <summary>An empty place to hang things on.</summary>
    Socket,
}
