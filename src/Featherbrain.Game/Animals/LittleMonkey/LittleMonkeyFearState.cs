/*
 * Plays the sad pose and counts the time since entry, asking the controller for idle at 3 seconds;
 * the controller's own distance check can ask sooner.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Pip cowering; he calms down after a while or once the bird keeps its distance.</summary>
public sealed class LittleMonkeyFearState(LittleMonkeyController npc) : INPCState
{
    public const float MIN_FEAR_DURATION = 1;
    public const float CALM_DOWN_TIME = 3;

    public float fearTimer;

    public void OnEnter()
    {
        npc.PlayAnimation(LittleMonkeyController.AnimHash.Sad);
        fearTimer = 0;
        Log.Info("Monkey is scared!");
    }

    public void OnUpdate()
    {
        fearTimer += Time.Delta;
        if (fearTimer >= CALM_DOWN_TIME)
        {
            npc.ReturnToIdle();
        }
    }

    public void OnExit() => Log.Info("Monkey calmed down");

    /// <summary>
    /// Answers no during the first second, and no to LittleMonkeyTakePickupState at any time.
    /// </summary>
    public bool CanTransitionTo(Type stateType) => fearTimer >= MIN_FEAR_DURATION && stateType != typeof(LittleMonkeyTakePickupState);
}
