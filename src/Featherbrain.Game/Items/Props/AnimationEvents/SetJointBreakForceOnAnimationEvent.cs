/*
 * Sets the joint's break force to the configured value whenever the base class reports its
 * animation event.
 */
namespace Featherbrain.Game.Items;

/// <summary>Loosens or tightens a joint.</summary>
public sealed class SetJointBreakForceOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required Joint joint;
    public float breakForce;

    protected override void OnEventRaisedHandler() => joint.BreakForce = breakForce;
}
