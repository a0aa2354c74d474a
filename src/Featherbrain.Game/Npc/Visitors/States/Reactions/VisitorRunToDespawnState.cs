/*
 * Moves to an exit at run speed under a walk animation and asks the controller for the despawn on
 * arrival. OnEnter picks the exit once, and OnUpdate keeps passing it to RunTo.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Hurries out of the zoo, trying to look as if it were walking.</summary>
public sealed class VisitorRunToDespawnState(VisitorController controller) : VisitorState(controller)
{
    private Transform? targetDespawnPoint;

    public override void OnEnter()
    {
        targetDespawnPoint = PickExit();
        if (targetDespawnPoint is null)
        {
            // With no exit the visitor says nothing and keeps its face, and the null target stops
            // OnUpdate from acting.
            return;
        }

        controller.SetDestination(targetDespawnPoint.Position, controller.GetRunSpeed());
        Say(VisitorVoiceLines.Fleeing);
        Animation?.PlayWalk(QuickFade);
        if (Rng.Chance(0.6f))
        {
            Show(Emotion.Surprised, 0.6f, 0.8f);
        }
        else
        {
            Blend(Some(Emotion.Angry, 0.5f, 0.8f), Some(Emotion.Defeat, 0.3f, 0.5f));
        }
    }

    public override void OnUpdate()
    {
        if (targetDespawnPoint is not null && RunTo(targetDespawnPoint, controller.GetRunSpeed()))
        {
            controller.RequestDespawn();
        }
    }
}
