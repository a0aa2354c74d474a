/*
 * Sends a visitor to a randomly picked exit and asks the controller to despawn it there. OnEnter
 * picks the exit and sets off, and OnUpdate renews the walking order until the visitor has
 * stopped. The base class turns the look-at back on when the state is left.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Walks to an exit and leaves the zoo.</summary>
public sealed class VisitorGoToDespawnState(VisitorController controller) : VisitorWalkState(controller)
{
    private Transform? targetDespawnPoint;

    public override void OnEnter()
    {
        targetDespawnPoint = PickExit();
        if (targetDespawnPoint is null)
        {
            // PickExit has already requested the despawn by now, so there is no walk to start.
            return;
        }

        SetOff(targetDespawnPoint, controller.GetWalkSpeed());
        Say(VisitorVoiceLines.Goodbye);
        switch (Rng.Value)
        {
            case < 0.4f:
                Show(Emotion.Smile, 0.3f, 0.6f);
                break;
            case < 0.7f:
                Face?.ResetToNeutral();
                break;
            default:
                Show(Emotion.FF, 0.2f, 0.5f);
                break;
        }
    }

    public override void OnUpdate()
    {
        if (targetDespawnPoint is null)
        {
            return;
        }

        WalkTo(targetDespawnPoint);
        // The distance is squared, so a visitor 0.9 units away passes at 0.81.
        if (HasStopped && (SquaredDistanceTo(targetDespawnPoint) < 1f || IsStranded))
        {
            controller.RequestDespawn();
        }
    }
}
