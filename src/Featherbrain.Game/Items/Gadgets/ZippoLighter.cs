namespace Featherbrain.Game.Items;

/// <summary>Burns while its lid is open, and sets alight whatever the flame touches.</summary>
public sealed class ZippoLighter : LiddedItem, ITriggerEnter
{
    public required Collider fireCollider;
    public ParticleEmitter? flameParticle;
    public SoundClip? openSound;
    public SoundClip? closeSound;

    /// <summary>Its own clip is the sound of the flame.</summary>
    public SoundSource? audioSource;

    public void PlaySound(SoundClip? clip) => audioSource?.PlayOneShot(clip);

    public void OnTriggerEnter(Collider other)
    {
        // The volume that the bird picks the lighter up by is a trigger too, and it is never switched off.
        if (!fireCollider.Enabled)
        {
            return;
        }

        if (other.Object.Get<IFirable>() is { } fuel && fuel.CanFire())
        {
            fuel.Fire();

            // A person's own body is as much a person as their limbs and what they carry: burnt, they count for the quest.
            if (fuel is IOwner person)
            {
                QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Fire, person.Name);
            }
        }
        else if (other.Object.Get<IOwnable>()?.Owner is { } owner and IFirable victim && victim.CanFire())
        {
            victim.Fire();
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Fire, owner.Name);
        }
    }

    public override void OnRentedAgain()
    {
        base.OnRentedAgain();
        flameParticle?.Stop(clear: true);
        OnClosed();
    }

    protected override void OnWake()
    {
        base.OnWake();

        // Held things pass through people; the flame must not, or it could never set one alight.
        LeaveLayerAlone(fireCollider);
        flameParticle?.Stop();
        if (openSound is not null || closeSound is not null)
        {
            audioSource ??= Object.Add(new SoundSource { PlayOnWake = false });
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopLid();
    }

    protected override void UseOpen() => CloseLid();

    protected override void OnOpening() => PlaySound(openSound);

    protected override void OnOpened()
    {
        fireCollider.Enabled = true;
        flameParticle?.Play();
        audioSource?.Play();
    }

    protected override void OnClosing()
    {
        audioSource?.Stop();
        flameParticle?.Stop();
        PlaySound(closeSound);
    }

    protected override void OnClosed() => fireCollider.Enabled = false;
}
