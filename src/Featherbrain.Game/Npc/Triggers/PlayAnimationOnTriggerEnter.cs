/*
 * Crossfades to the named animation and then calls the optional callback, each time
 * TaggedActorTrigger lets an actor through. Leaving does nothing, and entering again repeats both.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Plays an animation when a tagged actor comes near.</summary>
public sealed class PlayAnimationOnTriggerEnter : TaggedActorTrigger
{
    private const float Transition = 0.1f;

    public required Animator animator;
    public required string triggerAnimationName;
    public Action? onTriggerEnter;

    protected override void OnActorEnter(IActor actor)
    {
        animator.CrossFadeNormalized(triggerAnimationName, Transition);
        onTriggerEnter?.Invoke();
    }
}
