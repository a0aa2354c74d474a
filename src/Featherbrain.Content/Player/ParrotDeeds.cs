namespace Featherbrain.Content.Player;

/// <summary>
/// Answers the bird's handling and its knocks at once, with a move, a puff or a spark, and a sound, so that none goes unseen.
/// The throw is answered by the poser, which sees its wind-up.
/// </summary>
internal sealed class ParrotDeeds(ParrotRig rig, KnockoutManager knockout) : Component
{
    /// <summary>Long enough to read as groggy, short enough to be gone before the next errand.</summary>
    private const float DazedSeconds = 2.2f;

    private static readonly Vector3 Chest = Vec.Up * 0.3f;
    private static readonly Vector3 AboveHead = Vec.Up * 0.62f;

    [Inject]
    private ISubscriber subscriber = null!;

    private ParticleEmitter dazed = null!;
    private SoundSource hurt = null!;
    private SoundSource wake = null!;

    protected override void OnWake()
    {
        dazed = CommonEffects.Dizzy.AddTo(Object, AboveHead);
        hurt = Object.AddSound(ParrotSounds.Hurt, volume: 0.7f);
        wake = Object.AddSound(ParrotSounds.Wake, volume: 0.6f);
        knockout.OnHit += Flinch;
        knockout.OnKnockout += dazed.Play;
        knockout.OnWokeUp += () => ComeTo().Forget();
    }

    protected override void OnStart()
    {
        subscriber.Subscribe<PlayerPickedUp>(Grabbed);
        subscriber.Subscribe<PlayerGave>(Gave);
        subscriber.Subscribe<PlayerDropped>(Dropped);
        subscriber.Subscribe<PlayerPooped>(Pooped);
    }

    protected override void OnDestroy()
    {
        subscriber.Unsubscribe<PlayerPickedUp>(Grabbed);
        subscriber.Unsubscribe<PlayerGave>(Gave);
        subscriber.Unsubscribe<PlayerDropped>(Dropped);
        subscriber.Unsubscribe<PlayerPooped>(Pooped);
    }

    private void Grabbed(PlayerPickedUp message) => ParrotEffects.Grab.PlayAt(message.ItemTransform.Position);

    private void Gave(PlayerGave message) => CommonEffects.Love.PlayAt(message.ItemTransform.Position + (Vec.Up * 0.15f));

    // The claw shakes it loose: without a puff a drop was only heard, and the toy seemed to slip out by itself.
    private void Dropped(PlayerDropped message) => CommonEffects.Ruffle.PlayAt(message.ItemTransform.Position);

    /// <summary>
    /// The dip comes only from rest, so that a dropping never cuts a kick or a flinch short; nor is it kept for their end, where
    /// it would read as a second deed. The ruffle and the sound answer it at once either way.
    /// </summary>
    private void Pooped(PlayerPooped message)
    {
        if (rig.AttackAnimator.GetState().Name == ParrotGraphs.Ready)
        {
            rig.AttackAnimator.SetTrigger(ParrotGraphs.Strain);
        }

        CommonEffects.Ruffle.PlayAt(rig.Vent.Position);
    }

    private void Flinch()
    {
        rig.AttackAnimator.SetTrigger(ParrotGraphs.Hurt);
        rig.WingAnimator.SetTrigger("Flare");
        CommonEffects.Ruffle.PlayAt(Transform.Position + Chest);
        CommonEffects.Impact.PlayAt(Transform.Position + Chest);
        hurt.Play();
    }

    private async FrameTask ComeTo()
    {
        CommonEffects.Poof.PlayAt(Transform.Position + Chest);
        rig.WingAnimator.SetTrigger("Flare");
        wake.Play();
        await Wait.Seconds(DazedSeconds, DestroyToken);
        dazed.Stop();
    }
}
