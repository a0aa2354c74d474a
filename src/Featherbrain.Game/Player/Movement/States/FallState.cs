/*
 * Adds only gravity to the velocity, so speed across the ground carries through the drop, until
 * stable ground leads to idle or the fly button to PrepareFly.
 */
namespace Featherbrain.Game.Player;

/// <summary>Dropping: the bird can turn, but not change its course.</summary>
public sealed class FallState(QelCharacterController context) : AirborneState(context)
{
    public override void SetInputs(ref PlayerCharacterInputs inputs) => context.ReadPlanarInput(inputs);

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime) => context.ApplyGravity(ref velocity, deltaTime);

    public override void AfterCharacterUpdate(float deltaTime) => LandIfGrounded();

    public override void OnPressedFly() => context.PrepareFly();
}
