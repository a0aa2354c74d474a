/*
 * Switches between an idle and a sad pose by how near the player is and whether the controller's
 * IsInQuest is set. OnUpdate compares with currentPhase before it calls ChangePhase, so the
 * animation is triggered on a change and not on each frame. Entering the state also straightens a
 * tilted Pip while the bird holds something.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Pip sits about, and looks sad at a bird that comes near while a step wants him fed.</summary>
public sealed class LittleMonkeyIdleState(LittleMonkeyController npc) : INPCState
{
    public enum ActionPhase
    {
        Idle,
        Sad,
    }

    private const float SitUpDuration = 0.5f;
    private const float TiltTolerance = 0.01f;

    /// <summary>
    /// Squared once when the state is built, so a later change to beggingDistance counts only from
    /// the next idle state; 5 gives 25.
    /// </summary>
    private readonly float sqrBeggingDistance = npc.beggingDistance * npc.beggingDistance;

    public ActionPhase currentPhase;

    public void OnEnter()
    {
        npc.PlayAnimation(LittleMonkeyController.AnimHash.Idle);
        currentPhase = ActionPhase.Idle;
        SitUpright();
    }

    public void OnUpdate()
    {
        if (npc.player is not null && npc.GetSqrDistanceToPlayer() < sqrBeggingDistance)
        {
            if (npc.IsInQuest && currentPhase == ActionPhase.Idle)
            {
                ChangePhase(ActionPhase.Sad);
            }
            else if (!npc.IsInQuest && currentPhase == ActionPhase.Sad)
            {
                ChangePhase(ActionPhase.Idle);
            }
        }
        else if (currentPhase != ActionPhase.Idle)
        {
            // A missing player counts as one out of range and ends the begging too.
            ChangePhase(ActionPhase.Idle);
        }
    }

    public void OnExit()
    {
    }

    public bool CanTransitionTo(Type stateType) => true;

    public void ResetToIdle() => ChangePhase(ActionPhase.Idle);

    public void ChangePhase(ActionPhase phase)
    {
        currentPhase = phase;
        npc.PlayAnimation(phase switch
        {
            ActionPhase.Idle => LittleMonkeyController.AnimHash.Idle,
            ActionPhase.Sad => LittleMonkeyController.AnimHash.Sad,
            _ => throw new ArgumentOutOfRangeException(nameof(phase)),
        });
    }

    // Carrying his cage about can leave him pitched over inside it; he sits up, facing and leaning sideways as before.
    private void SitUpright()
    {
        var euler = Quat.ToEuler(npc.Transform.LocalRotation);
        // He is left as he is when tilted by under 0.01 degrees, when the bird holds nothing, or
        // when what it holds is Pip himself.
        if (MathF.Abs(Scalar.DeltaAngle(0, euler.X)) < TiltTolerance || npc.playerInteraction?.CurrentItem is not { } held || held.Object == npc.Object)
        {
            return;
        }

        npc.Transform.RotateLocalTo(new Vector3(0, euler.Y, euler.Z), SitUpDuration);
    }
}
