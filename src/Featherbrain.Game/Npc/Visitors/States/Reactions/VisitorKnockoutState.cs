namespace Featherbrain.Game.Npc;

/// <summary>Goes limp, and stays so for a few seconds and for as long as the bird holds on. The ragdoll's getting up ends it.</summary>
public sealed class VisitorKnockoutState(VisitorController controller) : VisitorState(controller)
{
    private const float TimeKnockout = 1f;
    private const float FaceSeconds = 0.5f;

    private float timeToNextState;
    private float currentTime;
    private bool isDead;

    public override void OnEnter()
    {
        controller.StopMovement();
        controller.SetLookAt(false);
        controller.ragdoll.CanGetUp = false;
        AudioManager.Ins.PlaySFX(ByGender(SoundIds.MaleDeath, SoundIds.FemaleDeath), Position, minInterval: 0f);
        timeToNextState = Rng.Range(3, 10);
        Face?.SetEmotion(Emotion.Pain, 1f, FaceSeconds, forceOverride: true);
    }

    public override void OnUpdate()
    {
        if (Tick(ref currentTime, TimeKnockout) && !isDead)
        {
            controller.ragdoll.IsDead = true;
            (isDead, currentTime) = (true, 0f);
            Face?.SetEmotion(Emotion.Eyes_Close, 1f, FaceSeconds, forceOverride: true);
        }

        if (currentTime >= timeToNextState && !controller.IsInteractingByPlayer)
        {
            ComeRound();
        }
    }

    public override void OnExit()
    {
        controller.SetLookAt(true);
        currentTime = 0f;

        // Fire, food or an errand may cut the knock-out short, and nothing else would ever wake the body.
        ComeRound();
    }

    private void ComeRound() => (controller.ragdoll.CanGetUp, controller.ragdoll.IsDead) = (true, false);
}
