/*
 * Stops the officer, bars his ragdoll from getting up, and then runs one clock through two phases:
 * first to the limp, then to recovery, when it hands him to LawEnforcementStandupState. Being held
 * or shocked sets the clock back in either phase.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Down for a second, then limp; up again once nobody has held or shocked him for a while.</summary>
public sealed class PoliceKnockoutState(PoliceController controller) : INPCState
{
    public const string Security = "Security";
    private const float TimeBeforeLimp = 1f;

    private float currentTime;
    private bool isDead;

    public void OnEnter()
    {
        controller.StopMovement();
        controller.ragdoll.CanGetUp = false;
        var at = controller.Transform.Position;
        AudioManager.Ins.PlaySFX(SoundIds.MaleKnockout, at, minInterval: 0f);
        AudioManager.Ins.PlaySFX(SoundIds.PoliceDie, at, minInterval: 0f);
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.HitSomeone, Security);
        (currentTime, isDead) = (0f, false);
        Log.Info($"{controller.Object.Name} knocked out!");
    }

    public void OnUpdate()
    {
        currentTime += Time.Delta;
        if (currentTime >= TimeBeforeLimp && !isDead)
        {
            // The clock starts again here, so recovery counts from the limp: with a
            // knockoutRecoveryTime of 5 he lies for about 6 seconds in all, if left alone.
            controller.ragdoll.IsDead = true;
            (isDead, currentTime) = (true, 0f);
        }

        if (controller.IsInteractingByPlayer || controller.IsShocked)
        {
            currentTime = 0f;
        }

        if (isDead && currentTime >= controller.Config.knockoutRecoveryTime)
        {
            controller.ragdoll.CanGetUp = true;
            controller.ragdoll.IsDead = false;
            controller.ChangeState(new LawEnforcementStandupState(controller));
        }
    }

    public void OnExit() => currentTime = 0f;
}
