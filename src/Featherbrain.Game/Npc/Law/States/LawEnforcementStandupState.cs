namespace Featherbrain.Game.Npc;

/// <summary>A moment on his feet before he goes at the bird, after an alert or a knock-out.</summary>
public sealed class LawEnforcementStandupState(LawEnforcementController controller) : INPCState
{
    private float timer;

    public void OnEnter()
    {
        timer = 0f;
        AudioManager.Ins.PlaySFX(SoundIds.VisitorStandup, controller.Transform.Position);
        controller.ragdoll.StopLimbs();
    }

    public void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < controller.Config.standupDuration)
        {
            return;
        }

        controller.SetDestination(controller.Transform.Position, 0f);

        // Whoever the target is now, the fight is started on the bird: the fight itself picks the little parrot if need be.
        if (controller.GetCurrentTarget() is not null)
        {
            controller.TriggerCombat(controller.ActorPlayer);
        }
        else
        {
            controller.ReturnToPatrol();
        }
    }

    public void OnExit() => timer = 0f;
}
