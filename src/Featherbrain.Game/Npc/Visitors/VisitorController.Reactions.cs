/*
 * Turns hits, shocks, fire, sickness and scares into changes of state. A hit or a grab by the
 * player goes through OnHit to TriggerKnockoutWithForce, and a shock calls the latter directly.
 * Knockouts, puking and scares are checked against the current state here, while Fire and
 * TriggerStandUp change state unconditionally.
 */
namespace Featherbrain.Game.Npc;

// What can be done to a visitor, and in which states it lets that happen.
public sealed partial class VisitorController : IHittable, IFirable, IShockable, ISickenable, INPCInteractable
{
    private bool isInteractingByPlayer;

    public Ragdoll GetRagdoll => ragdoll;

    /// <summary>Whether the bird has hold of it.</summary>
    public bool IsInteractingByPlayer => isInteractingByPlayer;

    public bool CanShock => true;

    /// <summary>
    /// Stricter than CanBeInterrupted: a visitor in VisitorStandupState ignores a hit, but a shock
    /// can still knock it out.
    /// </summary>
    public bool CanBeHit() => GetCurrentState() is not (VisitorKnockoutState or VisitorStandupState);

    public bool CanBeInterrupted() => GetCurrentState() is not VisitorKnockoutState;

    public bool CanFire() => GetCurrentState() is not VisitorOnFireState;

    public bool CanInteractByPlayer() => GetCurrentState() is VisitorKnockoutState or VisitorCageInteractState { isShowLeg: true };

    public void SetInteractByPlayer(bool value) => isInteractingByPlayer = value;

    public void OnPlayerInteractionStart()
    {
        // Set before OnHit, so the hold is already on record when the knockout state is created.
        // If the visitor is knocked out already, OnHit does nothing and only the flag changes.
        isInteractingByPlayer = true;
        OnHit();
    }

    public void OnPlayerInteractionEnd() => isInteractingByPlayer = false;

    public void OnHit()
    {
        if (CanBeHit())
        {
            TriggerKnockoutWithForce();
        }
    }

    public void TriggerKnockoutWithForce()
    {
        if (CanBeInterrupted())
        {
            // The check above keeps a second knockout from restarting the state, and from
            // reporting the same fall to the spawner twice.
            ChangeState(new VisitorKnockoutState(this));
            spawner?.OnVisitorHitted(this);
        }
    }

    public void TakeElectricShock()
    {
        // The shock starts even on a visitor that is already knocked out, where the next call has
        // no effect.
        electricShocker?.StartShock();
        TriggerKnockoutWithForce();
    }

    public void StopElectricShock() => electricShocker?.StopShock();

    public void Fire() => ChangeState(new VisitorOnFireState(this));

    public void TriggerPuke()
    {
        if (GetCurrentState() is not (VisitorKnockoutState or VisitorOnFireState or VisitorThrowState or VisitorPanicRunState))
        {
            ChangeState(new VisitorPukeState(this));
        }
    }

    public void TriggerPanic() => TriggerReaction(isScary: true);

    public void TriggerReaction(bool isScary)
    {
        if (CanBeInterrupted())
        {
            // A null returnState leaves the flinch with no particular state to go back to.
            ChangeState(isScary ? new VisitorPanicRunState(this) : new VisitorHitReactionState(this, hitFromLeft: false, returnState: null));
        }
    }

    /// <summary>For the ragdoll to call when it is back on its feet.</summary>
    public void TriggerStandUp() => ChangeState(new VisitorStandupState(this));
}
