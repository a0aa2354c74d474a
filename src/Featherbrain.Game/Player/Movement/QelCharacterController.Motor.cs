/*
 * Answers the motor's callbacks by passing rotation, velocity and hits to the current state, and
 * tracks the surface under the bird alongside. BeforeMove checks for water, OnGroundHit updates
 * the surface, and AfterMove runs the state's last hook before it clears the per-step flags.
 * currentSurfaceType links these steps, since sounds, splashes and take-off follow from it.
 */
namespace Qel;

public sealed partial class QelCharacterController : IMotorDriver
{
    public const string SplashTemplate = "water_surface_impact";

    private const float SplashSeconds = 5f;
    private const float SplashSoundInterval = 0.5f;

    [Inject]
    private IPublisher publisher = null!;

    private SurfaceType currentSurfaceType = SurfaceType.Unknown;

    /// <summary>Parrots don't swim: one that finds itself on water takes off.</summary>
    public void TryFlyOnWater()
    {
        // The IsFlying test keeps a bird that is already in a flight or fall state from being sent
        // back to PrepareFly while the surface still reads as water.
        if (currentSurfaceType == SurfaceType.Water && !IsFlying())
        {
            PrepareFly();
        }
    }

    public void OnLeaveStableGround() => currentSurfaceType = SurfaceType.Air;

    public void OnLanded()
    {
    }

    void IMotorDriver.BeforeMove(float deltaTime) => TryFlyOnWater();

    void IMotorDriver.OnGroundHit(in MotorHit hit)
    {
        currentState?.OnGroundHit(hit.Collider, hit.Normal, hit.Point, hit.Footing);
        DetectSurface(hit.Collider, hit.Point);
    }

    void IMotorDriver.AfterGrounding(float deltaTime)
    {
        if (Motor.WasOnStableGround && !Motor.Ground.IsStable)
        {
            // Without this reset, coming down again on the same kind of surface would count as no
            // change and make no landing sound.
            currentSurfaceType = SurfaceType.Air;
        }
    }

    void IMotorDriver.UpdateRotation(ref Quaternion rotation, float deltaTime) => currentState?.UpdateRotation(ref rotation, deltaTime);

    void IMotorDriver.UpdateVelocity(ref Vector3 velocity, float deltaTime) => currentState?.UpdateVelocity(ref velocity, deltaTime);

    void IMotorDriver.OnMovementHit(in MotorHit hit) => currentState?.OnMovementHit(hit.Collider, hit.Normal, hit.Point, hit.Footing);

    bool IMotorDriver.CollidesWith(Collider collider) => !IgnoredColliders.Contains(collider);

    void IMotorDriver.AfterMove(float deltaTime)
    {
        currentState?.AfterCharacterUpdate(deltaTime);
        // Cleared after the state's update, so Fall and PrepareFly can each start one transition
        // per motor step.
        ResetFlags();
    }

    private void DetectSurface(Collider ground, Vector3 point)
    {
        var surface = ground.Object.Layer switch
        {
            GameLayers.Ground => SurfaceType.Ground,
            GameLayers.Water => SurfaceType.Water,
            _ => SurfaceType.Unknown,
        };
        // Only a change goes further: Air to Ground plays the landing sound, while a repeated
        // Ground hit does nothing.
        if (surface == currentSurfaceType)
        {
            return;
        }

        // Set before the calls below, which all read the field.
        currentSurfaceType = surface;
        TryFlyOnWater();
        PlaySoundWhenReachSurface();
        SpawnVfxSurface(point);
    }

    private void PlaySoundWhenReachSurface()
    {
        if (currentSurfaceType == SurfaceType.Water)
        {
            AudioManager.Ins.PlaySFX(SoundIds.WaterImpact, Transform.Position, SplashSoundInterval);
        }
        else
        {
            audioManager?.PlayLandSound();
        }
    }

    private void SpawnVfxSurface(Vector3 point)
    {
        if (currentSurfaceType == SurfaceType.Water)
        {
            publisher.Publish(new SpawnRequest(SplashTemplate, point, Quaternion.Identity, null, SplashSeconds));
        }
    }
}
