namespace Featherbrain.Game.Player;

/// <summary>One way of moving. The controller hands it the input, the fly button and the motor's callbacks.</summary>
public interface ICharacterState
{
    void Enter();

    void Exit();

    void SetInputs(ref PlayerCharacterInputs inputs);

    void UpdateRotation(ref Quaternion rotation, float deltaTime);

    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    void AfterCharacterUpdate(float deltaTime);

    void OnGroundHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport);

    void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, Footing stabilityReport);

    void OnPressedFly();
}
