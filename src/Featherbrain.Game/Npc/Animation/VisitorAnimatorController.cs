/*
 * Every play method ends in the three-argument PlayAnimation, and the queries read the animator's
 * current state. Without an animator the commands do nothing and the queries return 0 or false, so
 * callers need no check.
 */
namespace Featherbrain.Game.Npc;

/// <summary>A person's animator, visitor's or officer's. Cross-fades last a fixed number of seconds.</summary>
public sealed partial class VisitorAnimatorController : Component
{
    public const int UpperBodyLayer = 1;

    /// <summary>The one on this object unless set.</summary>
    public Animator? animator;
    public float defaultTransitionDuration = 0.2f;

    public void PlayAnimation(int animationHash, float transitionDuration, int layerIndex = 0) =>
        animator?.CrossFade(animationHash, transitionDuration, layerIndex);

    /// <summary>
    /// The two arguments choose the overload above, which fills in layer 0.
    /// </summary>
    public void PlayAnimation(int animationHash) => PlayAnimation(animationHash, defaultTransitionDuration);

    /// <summary>Leaves the state running if it is the current one already.</summary>
    public void KeepPlaying(int animationHash, float seconds)
    {
        if (!IsPlaying(animationHash))
        {
            PlayAnimation(animationHash, seconds);
        }
    }

    /// <summary>
    /// Safe to repeat each frame, as only the first call starts a fade once the state has become
    /// current.
    /// </summary>
    public void PlayGiveLoop(float seconds) => KeepPlaying(VisitorAnimHash.GiveLoop, seconds);

    public void PlayHitReactionLeft(float seconds) => PlayAnimation(VisitorAnimHash.HitReactionLeft, seconds, UpperBodyLayer);

    public void PlayHitReactionRight(float seconds) => PlayAnimation(VisitorAnimHash.HitReactionRight, seconds, UpperBodyLayer);

    public int GetCurrentAnimationHash() => animator?.GetState().Hash ?? 0;

    /// <summary>
    /// With no animator the left side is null, which equals no hash, not even 0.
    /// </summary>
    public bool IsPlaying(int animationHash) => animator?.GetState().Hash == animationHash;

    public float GetCurrentAnimationNormalizedTime() => animator?.GetState().NormalizedTime ?? 0f;

    public void SetLayerWeight(int layerIndex, float weight) => animator?.SetLayerWeight(layerIndex, weight);

    public void SetFloatSpeed(float speed) => animator?.SetFloat(VisitorAnimHash.Speed, speed);

    public void SetRootMotion(bool isOn) => animator?.ApplyRootMotion = isOn;

    /// <summary>
    /// An animator set beforehand is kept.
    /// </summary>
    protected override void OnWake() => animator ??= Object.Get<Animator>();
}
