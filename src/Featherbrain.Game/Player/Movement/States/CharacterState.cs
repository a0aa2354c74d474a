/*
 * Supplies empty versions of the motor and input hooks, so a concrete state overrides just the
 * ones it reacts to. An UpdateRotation or UpdateVelocity that isn't overridden leaves its ref
 * argument unchanged, so the value passed in carries on. States reach the motor, the settings and
 * the shared fields through context.
 */
namespace Featherbrain.Game.Player;

/// <summary>A movement state that ignores everything it doesn't override.</summary>
public abstract class CharacterState(QelCharacterController context) : ICharacterState
{
    protected QelCharacterController context = context;

    protected CharacterMotor Motor => context.Motor;

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    public virtual void SetInputs(ref PlayerCharacterInputs inputs)
    {
    }

    public virtual void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
    }

    public virtual void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
    }

    public virtual void AfterCharacterUpdate(float deltaTime)
    {
    }

    public virtual void OnGroundHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport)
    {
    }

    public virtual void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport)
    {
    }

    public virtual void OnPressedFly()
    {
    }

    protected static void PublishHit(Collider collider) => EventBus.Ins.Publish(new HitMessage(collider));
}
