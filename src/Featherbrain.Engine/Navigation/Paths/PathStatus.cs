namespace Featherbrain.Engine.Navigation;

/// <summary>How far a path leads.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>It ends as near to the destination as one can get.</summary>
    Partial,

    /// <summary>The agent or its destination is nowhere near the mesh.</summary>
    Invalid,
}
