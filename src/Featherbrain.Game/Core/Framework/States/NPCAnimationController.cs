namespace Featherbrain.Game.Core;

/// <summary>Drives a character's animator. A transition time is a fraction of the current state's length.</summary>
public sealed class NPCAnimationController : Component, IAnimationController
{
    /// <summary>The one on this object unless set.</summary>
    public Animator? animator;

    public void PlayAnimation(int animHash, float transitionTime) => animator?.CrossFadeNormalized(animHash, transitionTime);

    public void PlayAnimation(string animName, float transitionTime) => animator?.CrossFadeNormalized(animName, transitionTime);

    public void SetFloat(int paramHash, float value) => animator?.SetFloat(paramHash, value);

    public void SetBool(int paramHash, bool value) => animator?.SetBool(paramHash, value);

    public void SetTrigger(int triggerHash) => animator?.SetTrigger(triggerHash);

    protected override void OnWake() => animator ??= Object.Get<Animator>();
}
