namespace Featherbrain.Engine.Animation;

/// <summary>Turns a head, and with it the neck and back, to face the target.</summary>
public sealed class LookAtIK : IKSolver
{
    /// <summary>Root first, the head last.</summary>
    public required Transform[] bones;

    /// <summary>Where the face points, in the head's space.</summary>
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees away from where the clip has it looking.</summary>
    public float maxAngle = 70;

    private protected override void Solve(Vector3 position) => AimChain.Aim(bones, bones[^1], axis, position, weight, maxAngle, Edits);
}
