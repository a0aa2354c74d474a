namespace Featherbrain.Game.Items;

/// <summary>Locks or frees a body's axes.</summary>
public sealed class SetRigidBodyConstraintsOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required Body rb;
    public AxisLocks constraints;

    protected override void OnEventRaisedHandler() => rb.Locks = constraints;
}
