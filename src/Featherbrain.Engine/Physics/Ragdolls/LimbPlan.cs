namespace Featherbrain.Engine.Physics;

/// <summary>One limb of a ragdoll to be built.</summary>
/// <param name="Bone">The bone that it follows.</param>
/// <param name="Parent">The bone of the limb that it hangs from.</param>
/// <param name="Tip">For a long limb, the bone at its far end. Any other is a lump as big as its skin.</param>
/// <param name="Share">Its part of the whole mass.</param>
/// <param name="Joint">Makes its joint, given the direction that it points in.</param>
internal sealed record LimbPlan(string Bone, string? Parent, string? Tip, float Share, Func<Vector3, PivotJoint>? Joint);
