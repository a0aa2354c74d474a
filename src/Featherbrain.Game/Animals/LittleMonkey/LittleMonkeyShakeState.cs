/*
 * Pushes the cage body with timed impulses and a righting torque. OnUpdate gives a jolt when
 * shakeTimer reaches nextShakeTime, and asks for idle once the cage is near its spot or 5 seconds
 * have passed. Without a cage body only the timing runs.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Pip rocks his cage upright and back towards its spot, a jolt at a time.</summary>
public sealed class LittleMonkeyShakeState(LittleMonkeyController npc) : INPCState
{
    public const float ShakeDuration = 5;
    public const float ShakeForce = 4;
    public const float ShakeInterval = 0.15f;
    public const float UprightTorque = 2;
    public const float AngularDragWhileUpright = 1;
    /// <summary>
    /// Compared with a squared distance, so 10 means about 3.16 units.
    /// </summary>
    public const float CloseResetPositionRange = 10;

    public readonly float originalAngularDrag = npc.cageRigidbody?.AngularDrag ?? 0;
    public float shakeTimer;
    public float nextShakeTime;
    public Vector3 cachedResetDirection;

    public void OnEnter()
    {
        shakeTimer = 0;
        nextShakeTime = 0;
        // Flattened after normalising, so a height difference shortens the push: an offset of (3,
        // 4, 0) gives (0.6, 0, 0).
        cachedResetDirection = (npc.resetPosition.Position - npc.Transform.Position).Normalized().WithY(0);
    }

    public void OnUpdate()
    {
        shakeTimer += Time.Delta;
        if (shakeTimer >= nextShakeTime && npc.cageRigidbody is { } cage)
        {
            Upright(cage);
            cage.AddForce((npc.Transform.Right * Rng.Range(-ShakeForce, ShakeForce)) + (cachedResetDirection * 2), ForceKind.Impulse);
            // Counted from now, so a long frame yields one jolt, not several to catch up.
            nextShakeTime = shakeTimer + ShakeInterval;
        }

        if (npc.GetSqrDistanceToReset() <= CloseResetPositionRange || shakeTimer >= ShakeDuration)
        {
            npc.ReturnToIdle();
        }
    }

    public void OnExit()
    {
        if (npc.cageRigidbody is { } cage)
        {
            cage.Velocity = Vector3.Zero;
            cage.AngularVelocity = Vector3.Zero;
        }
    }

    public bool CanTransitionTo(Type stateType) => shakeTimer >= ShakeDuration;

    private void Upright(Body cage)
    {
        var up = npc.cageTransform.Up;
        // The cross product is the axis that turns the cage's up onto world up; the torque about
        // it grows with the angle between them.
        var axis = Vector3.Cross(up, Vec.Up).Normalized();
        cage.AddTorque(axis * Vec.Angle(up, Vec.Up) * UprightTorque);
        // A dot product above 0.9 is a tilt of less than about 26 degrees.
        cage.AngularDrag = Vector3.Dot(up, Vec.Up) > 0.9f ? AngularDragWhileUpright : originalAngularDrag;
    }
}
