namespace Featherbrain.Engine.Physics;

/// <summary>Who moves a ragdoll's limbs.</summary>
public enum RagdollState
{
    /// <summary>On its feet: the limbs follow the animation.</summary>
    Pinned,

    /// <summary>The figure follows the limbs, which physics moves.</summary>
    Down,

    /// <summary>Blending from where it lay into a get-up clip.</summary>
    GettingUp,
}
