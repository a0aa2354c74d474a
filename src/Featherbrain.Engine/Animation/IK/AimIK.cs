namespace Featherbrain.Engine.Animation;

/// <summary>Bends a chain of bones until something that it carries, such as a pistol, points at the target.</summary>
public sealed class AimIK : IKSolver
{
    /// <summary>Root first.</summary>
    public required Transform[] bones;

    /// <summary>The muzzle; at or under the last bone.</summary>
    public required Transform pointer;

    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees away from where the clip has it pointing.</summary>
    public float maxAngle = 90;

    private protected override void Solve(Vector3 position) => AimChain.Aim(bones, pointer, axis, position, weight, maxAngle, Edits);
}
