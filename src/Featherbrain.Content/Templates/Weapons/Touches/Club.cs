/*
 * Plays the swing when an attack starts and sweeps for hits when it ends. However many things are
 * in reach, one swing gives at most one impact and one sound.
 */
namespace Featherbrain.Content.Templates;

/// <summary>A stick that is seen to swing and heard to land.</summary>
internal sealed class Club(Animator animator, string hitSound) : StickUseableItem
{
    protected override void OnAttackStart()
    {
        base.OnAttackStart();
        animator.Play(WeaponClips.Use);
    }

    protected override void OnAttackEnd()
    {
        foreach (var hit in DetectHitsInRange(Transform.Position, Transform.Forward, SweepRadius))
        {
            // A hit without a Body fails this pattern too.
            if (hit.Body is { IsKinematic: false })
            {
                CommonEffects.Impact.PlayAt(hit.Point);
                AudioManager.Ins.PlaySFX(hitSound, hit.Point);
                return;
            }
        }
    }
}
