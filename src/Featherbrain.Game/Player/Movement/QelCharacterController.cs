/*
 * Runs one movement state at a time and passes input, the fly button, triggers and motor callbacks
 * to it. States ask for the next one through the methods here, which build a fresh state object
 * and go through TransitionToState; data that must outlive a state sits in the shared internal
 * fields. OnWake installs a NullState and makes this the motor's driver, and idle follows once the
 * motor reports stable ground.
 */
namespace Qel;

/// <summary>The bird's movement state machine: it owns the current state and answers the motor through it.</summary>
public sealed partial class QelCharacterController : Component, ITriggerEnter
{
    private const float LedgeClearance = 0.3f;
    private const float LedgeBoost = 2f;

    // Handed from one state to the next.
    internal Vector3 _moveInputVector;
    internal Vector3 _lookInputVector;
    /// <summary>
    /// Velocity waiting for the next state that calls ApplyPendingImpulse, which adds it once and
    /// then zeroes it.
    /// </summary>
    internal Vector3 _internalVelocityAdd;
    internal Vector3 _climbingNormal;
    internal Vector3 _smoothedWallNormal;
    internal Vector3 _smoothedWallPosition;
    internal bool isTree;
    internal QelCharacterAudioManager? audioManager;

    private ICharacterState? currentState;
    private bool isFallingInCurrentFrame;
    private bool isFlyingInCurrentFrame;

    public ICharacterState? CurrentState => currentState;

    public ICharacterState? LastState { get; set; }

    public string? CurrentStateName => currentState?.GetType().Name;

    public string? LastStateName => LastState?.GetType().Name;

    public bool IsFlying() => currentState is PrepareFlyState or FlyState or FallState;

    public void SetInputs(ref PlayerCharacterInputs inputs) => currentState?.SetInputs(ref inputs);

    public void OnPressedFlyHandler() => currentState?.OnPressedFly();

    public void TransitionToState(ICharacterState state)
    {
        // Exit runs while the old state is still current and Enter once the new one is, so a state
        // may move on from its own Enter.
        currentState?.Exit();
        LastState = currentState;
        currentState = state;
        state.Enter();
    }

    public void ReturnToIdle() => TransitionToState(new IdleState(this));

    public void Fall()
    {
        // Guards against a second fall in the same motor step; ResetFlags lifts the guard after
        // the move.
        if (!isFallingInCurrentFrame)
        {
            isFallingInCurrentFrame = true;
            TransitionToState(new FallState(this));
        }
    }

    public void PrepareFly()
    {
        if (!isFlyingInCurrentFrame)
        {
            isFlyingInCurrentFrame = true;
            TransitionToState(new PrepareFlyState(this));
        }
    }

    public void Fly() => TransitionToState(new FlyState(this));

    public void StartGlide() => TransitionToState(new GlideState(this));

    public void StickOnWall(Vector3 wallNormal) => TransitionToState(new StickOnWallState(this, wallNormal));

    public void PrepareGlideFromStick(Vector3 wallNormal) => TransitionToState(new PrepareGlideStateFromStick(this, wallNormal));

    public void PrepareGlideFromIdle() => TransitionToState(new PrepareGlideStateFromIdle(this));

    public void StartClimbing(Vector3 wallNormal, Vector3 wallPoint)
    {
        // Seeds the smoothed values with the real wall; left over from an earlier climb, they
        // could lie beyond MaxCorrectionDistance and make HoldOn let go at once.
        _climbingNormal = wallNormal;
        _smoothedWallNormal = wallNormal;
        _smoothedWallPosition = wallPoint + wallNormal * ClimbingOffsetFromWall;
        TransitionToState(new ClimbState(this));
    }

    public void StopClimbing()
    {
        ReturnToIdle();
        isTree = false;
    }

    /// <summary>Ends the climb with a kick that carries the bird over the edge.</summary>
    public void ClimbOverLedge(in Hit ledgeHit)
    {
        // Worked out before StopClimbing, as leaving ClimbState zeroes _climbingNormal. With up
        // (0, 1, 0) and a wall normal of (0, 0, 1), the target lies 0.3 above the ledge point and
        // 0.3 further in.
        var landing = ledgeHit.Point + (Motor.Up - _climbingNormal) * LedgeClearance;
        _internalVelocityAdd += LedgeBoost * (landing - Motor.Position);
        StopClimbing();
    }

    public void ResetFlags()
    {
        isFallingInCurrentFrame = false;
        isFlyingInCurrentFrame = false;
    }

    void ITriggerEnter.OnTriggerEnter(Collider other) => (currentState as ITriggerableState)?.OnTriggerEnter(other);

    protected override void OnWake()
    {
        currentState = LastState = NullState.Create(this);
        Motor.Driver = this;
        audioManager = Object.Get<QelCharacterAudioManager>();
        audioManager?.Initialize();
        InitializeStateMachine().Forget();
    }

    private async FrameTask InitializeStateMachine()
    {
        await Wait.Until(() => Motor.Ground.IsStable, DestroyToken);
        ReturnToIdle();
    }
}
