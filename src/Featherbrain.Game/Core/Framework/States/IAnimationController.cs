/*
 * Lets callers start an animation with a transition time and set parameters and triggers, which
 * are addressed by hash only.
 */
namespace Featherbrain.Game.Core;

/// <summary>An animator, by hash and by name.</summary>
public interface IAnimationController
{
    void PlayAnimation(int animHash, float transitionTime);

    void PlayAnimation(string animName, float transitionTime);

    void SetFloat(int paramHash, float value);

    void SetBool(int paramHash, bool value);

    void SetTrigger(int triggerHash);
}
