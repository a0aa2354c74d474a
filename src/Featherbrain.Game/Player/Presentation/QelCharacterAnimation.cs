/*
 * Passes gameplay's requests on to the animators, and hides or shows the legs by scaling them to
 * zero or one. Holding an item hides the right leg and is remembered, so that EnableRightLeg can't
 * bring it back before the item is let go.
 */
namespace Featherbrain.Game.Player;

/// <summary>The bird's three animators and its two swappable legs, behind the few things that gameplay asks of them.</summary>
public sealed class QelCharacterAnimation : Component
{
    public required Transform attackLeg;
    public required Transform rightLeg;
    public required Animator wingAnimator;
    public required Animator legAnimator;
    public required Animator attackAnimator;

    /// <summary>
    /// The parameter names are hashed once per component, as SetMove runs on every velocity update
    /// while walking.
    /// </summary>
    private readonly int hit = Animator.Hash("Attack");
    private readonly int flyHash = Animator.Hash("Fly");
    private readonly int speedHash = Animator.Hash("speed");
    private bool isHoldingItem;

    public void CharacterGrab(bool isHoldingItem)
    {
        this.isHoldingItem = isHoldingItem;
        rightLeg.LocalScale = isHoldingItem ? Vector3.Zero : Vector3.One;
    }

    /// <summary>
    /// Clears the holding flag and also scales the right leg back to one, so no call to
    /// EnableRightLeg is needed.
    /// </summary>
    public void CharacterThrow() => CharacterGrab(false);

    public void CharacterHit() => attackAnimator.SetTrigger(hit);

    public void EnableRightLeg()
    {
        if (!isHoldingItem)
        {
            rightLeg.LocalScale = Vector3.One;
        }
    }

    public void DisableRightLeg() => rightLeg.LocalScale = Vector3.Zero;

    public void EnableAttackLeg() => attackLeg.LocalScale = Vector3.One;

    public void DisableAttackLeg() => attackLeg.LocalScale = Vector3.Zero;

    public void SetMove(float speed) => legAnimator.SetFloat(speedHash, speed);

    public void SetFly(bool isFly)
    {
        // Wings and legs must get the same value, or they would show different states.
        wingAnimator.SetBool(flyHash, isFly);
        legAnimator.SetBool(flyHash, isFly);
    }
}
