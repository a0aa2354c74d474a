namespace Featherbrain.Engine.Characters;

/// <summary>Steers a <see cref="CharacterMotor"/>. Each physics step calls these in the order they stand here.</summary>
public interface IMotorDriver
{
    void BeforeMove(float deltaTime);

    /// <summary>Called in every step that finds ground, whether or not it can be stood on.</summary>
    void OnGroundHit(in MotorHit hit);

    void AfterGrounding(float deltaTime);

    void UpdateRotation(ref Quaternion rotation, float deltaTime);

    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    /// <summary>Called before the hit has taken anything off the motor's velocity.</summary>
    void OnMovementHit(in MotorHit hit);

    void AfterMove(float deltaTime);

    /// <summary>Asked about each collider that the capsule meets; false passes through it.</summary>
    bool CollidesWith(Collider collider);
}
