namespace Featherbrain.Game.Player;

/// <summary>Counts the hits that the bird takes, and sends it home when it has had enough.</summary>
public sealed class KnockoutManager : Component
{
    private const float BlackoutSeconds = 3f;
    private const float SafeHeight = 1f;
    private const float SafeClimbingHeight = 0.5f;

    public required QelCharacterController characterController;
    public required ParticleEmitter effect;
    public HitVignetteEffect? hitVignette;
    public int knockoutThreshold = 4;
    public bool IsSafeRoom = true;

    private Vector3 defaultPosition;
    private Quaternion defaultRotation;
    private int hitCount;

    /// <summary>A blow that the bird takes and stays on its feet.</summary>
    public event Action? OnHit;

    public event Action? OnKnockout;

    /// <summary>The bird comes to, back at home.</summary>
    public event Action? OnWokeUp;

    public bool IsKnockedOut() => hitCount >= knockoutThreshold;

    public void ResetHits() => hitCount = 0;

    public void SetSafeRoom(bool isSafeRoom) => IsSafeRoom = isSafeRoom;

    public bool CanAttack()
    {
        var outOfReach = characterController.CurrentState is ClimbState ? SafeClimbingHeight : SafeHeight;
        return !IsSafeRoom && characterController.Transform.Position.Y < outOfReach;
    }

    public void TakeHit()
    {
        hitCount++;
        hitVignette?.PlayHitEffect();
        if (IsKnockedOut())
        {
            effect.Play();
            UIManager.Ins.OpenUI<UIFadeScreen>();
            OnKnockout?.Invoke();
            WakeUpAtHome().Forget();
            ResetHits();
        }
        else
        {
            OnHit?.Invoke();
        }
    }

    protected override void OnWake() => (defaultPosition, defaultRotation) = (Transform.Position, Transform.Rotation);

    private async FrameTask WakeUpAtHome()
    {
        await Wait.Seconds(BlackoutSeconds, DestroyToken);
        characterController.Motor.Teleport(defaultPosition, defaultRotation);

        // Clinging asks nothing of the wall, so a bird sent home in the middle of it would hang on to thin air.
        if (characterController.CurrentState is StickOnWallState)
        {
            characterController.ReturnToIdle();
        }

        OnWokeUp?.Invoke();
    }
}
