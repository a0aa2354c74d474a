namespace Featherbrain.Game.Player;

/// <summary>A state spent on the wing: the "Fly" animation flag is on while it lasts.</summary>
public abstract class AirborneState(QelCharacterController context) : CharacterState(context)
{
    public override void Enter() => context.Animation.SetFly(true);

    public override void Exit() => context.Animation.SetFly(false);

    public override void UpdateRotation(ref Quaternion rotation, float deltaTime) => context.TurnToLook(ref rotation, deltaTime);

    protected void LandIfGrounded()
    {
        if (Motor.Ground.IsStable)
        {
            context.ReturnToIdle();
        }
    }
}
