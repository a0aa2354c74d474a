/*
 * Turns the neck and four limbs toward goals that last for one solve. Solve aims the neck chain,
 * lets each Limb reach its goal, and then clears the goals and the look weight, so callers have to
 * set them again before the next one. The turns are gathered in one BoneEdits; Undo belongs before
 * the next Solve, or they would pile up on bones that no clip resets.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>The goals of one animator's IK pass, solved on the limbs and neck of a figure with human bone names.</summary>
internal sealed class HumanIK(Animator animator)
{
    private const float MaxLookAngle = 80;

    private readonly LimbGoal[] goals = new LimbGoal[4];
    private readonly BoneEdits edits = new();
    /// <summary>
    /// A missing bone is dropped, so the last entry, which does the pointing, is the neck on a
    /// figure without a head.
    /// </summary>
    private readonly Transform[] neck = [.. new[] { "Neck", "Head" }.Select(animator.Transform.Find).OfType<Transform>()];
    /// <summary>
    /// The order follows IKGoal, whose value indexes this array and the goals alike. A limb that
    /// lacks one of its three bones is null.
    /// </summary>
    private readonly Limb?[] limbs =
    [
        FindLimb(animator.Transform, "ThighL", "ShinL", "FootL", Vector3.UnitZ),
        FindLimb(animator.Transform, "ThighR", "ShinR", "FootR", Vector3.UnitZ),
        FindLimb(animator.Transform, "UpperArmL", "ForearmL", "HandL", -Vector3.UnitZ),
        FindLimb(animator.Transform, "UpperArmR", "ForearmR", "HandR", -Vector3.UnitZ),
    ];

    private bool hasWarned;

    public Vector3 LookAtPosition { get; set; }

    public float LookAtWeight { get; set; }

    public ref LimbGoal this[IKGoal goal] => ref goals[(int)goal];

    public void Undo() => edits.Undo();

    public void Solve()
    {
        if (LookAtWeight > 0 && neck.Length > 0)
        {
            AimChain.Aim(neck, neck[^1], Vector3.UnitZ, LookAtPosition, LookAtWeight, MaxLookAngle, edits);
        }

        for (var i = 0; i < goals.Length; i++)
        {
            limbs[i]?.Reach(goals[i], edits);
            if (limbs[i] is null && goals[i].PositionWeight > 0 && !hasWarned)
            {
                hasWarned = true;
                Log.Warning($"The animator of '{animator.Object.Name}' has no limb for the goal {(IKGoal)i}.");
            }
        }

        LookAtWeight = 0;
        Array.Clear(goals);
    }

    private static Limb? FindLimb(Transform root, string upperName, string lowerName, string endName, Vector3 bend) =>
        (root.Find(upperName), root.Find(lowerName), root.Find(endName)) is ({ } upper, { } lower, { } end)
            ? new Limb(upper, lower, end, bend)
            : null;
}
