/*
 * Lets components on the animator's object steer its limbs after the clips have posed it.
 * `RunIKPass` calls the running handlers, which set goals through the methods here, and then
 * solves them all together. `Advance` undoes the solution before it poses the figure again.
 */
namespace Featherbrain.Engine.Animation;

public sealed partial class Animator
{
    private HumanIK? humanIK;

    /// <summary>
    /// Created by the first goal that is set; until then `humanIK` stays null and both solving and
    /// undoing are skipped.
    /// </summary>
    private HumanIK HumanIK => humanIK ??= new HumanIK(this);

    /// <summary>Goals and weights are set by an <see cref="IAnimatorIKHandler"/> and last for that pass.</summary>
    public void SetIKPosition(IKGoal goal, Vector3 position) => HumanIK[goal].Position = position;

    public void SetIKPositionWeight(IKGoal goal, float weight) => HumanIK[goal].PositionWeight = weight;

    public void SetIKRotation(IKGoal goal, Quaternion rotation) => HumanIK[goal].Rotation = rotation;

    public void SetIKRotationWeight(IKGoal goal, float weight) => HumanIK[goal].RotationWeight = weight;

    internal void RunIKPass()
    {
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimatorIKHandler handler && components[i].IsRunning)
            {
                handler.OnAnimatorIK();
            }
        }

        humanIK?.Solve();
    }
}
