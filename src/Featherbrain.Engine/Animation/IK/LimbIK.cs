namespace Featherbrain.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end reaches the target, or points at it if that is too far.</summary>
public sealed class LimbIK : IKSolver
{
    public required Transform upper;
    public required Transform lower;
    public required Transform end;

    /// <summary>Where the middle joint goes when the limb starts out straight, in the upper bone's space: back for an elbow.</summary>
    public Vector3 bend = -Vector3.UnitZ;

    /// <summary>How much of the target's rotation the end takes.</summary>
    public float rotationWeight;

    private protected override void Solve(Vector3 position)
    {
        var goal = new LimbGoal(position, weight, target?.Rotation ?? default, rotationWeight * weight);
        new Limb(upper, lower, end, bend).Reach(goal, Edits);
    }
}
