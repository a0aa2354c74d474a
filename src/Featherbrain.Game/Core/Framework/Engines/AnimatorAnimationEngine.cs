/*
 * Passes each call straight to the required animator and remembers nothing itself, so names, speed
 * and durations are whatever that animator makes of them.
 */
namespace Featherbrain.Game.Core;

/// <summary>Plays an actor's animations on an animator, without cross-fades.</summary>
public sealed class AnimatorAnimationEngine : Component, IAnimationEngine
{
    public required Animator animator;

    public void PlayAnimation(string animationName) => animator.Play(animationName);

    public void SetSpeed(float speed) => animator.Speed = speed;

    public float GetAnimationDuration(string animationName) => animator.GetAnimationDuration(animationName);
}
