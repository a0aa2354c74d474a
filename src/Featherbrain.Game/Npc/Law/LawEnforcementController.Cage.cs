namespace Featherbrain.Game.Npc;

// Knowing whether he is in the aviary: its doors' triggers, and the end of a climb through the hatch.
public abstract partial class LawEnforcementController : ITriggerEnter
{
    public const string PulledIntoCage = "PullNPCInCage";

    public void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.IN_CAGE_DOOR:
                IsInCage = true;
                break;
            case Tags.OUT_CAGE_DOOR:
                IsInCage = false;
                return;
            default:
                if (!IsInCage)
                {
                    return;
                }

                break;
        }

        if (ragdoll.IsDead)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, PulledIntoCage);
        }
    }

    protected void SetupCageDetection()
    {
        if (agentLinkMover is { } mover)
        {
            mover.OnLinkEnd -= OnLinkEnded;
            mover.OnLinkEnd += OnLinkEnded;
        }
    }

    private void OnLinkEnded(OffMeshLinkMoveMethod moveMethod)
    {
        // The hatch's link starts inside, so one who did not start there has climbed in.
        if (moveMethod == OffMeshLinkMoveMethod.GetInCage && !IsInCage && agentLinkMover is { IsStartingFromStartPoint: false })
        {
            OnCageEntered();
            Log.Info($"{Object.Name} entered cage!");
        }
    }
}
