namespace Featherbrain.Content.Player;

/// <summary>What the parrot leaves on the zoo and its visitors.</summary>
public static class Droppings
{
    private static readonly Color Chalk = Color.Hex(0xFBF8EE);
    private static readonly Color Olive = Color.Hex(0x8A8B4A);

    internal static readonly Model Dollop = new("Dropping", m =>
    {
        m.Ball((0, 0, 0), (0.07, 0.06, 0.07), Chalk);
        m.Ball((0.008, 0.055, 0), (0.046, 0.045, 0.046), Olive);
        m.Ball((-0.004, 0.1, 0), (0.02, 0.035, 0.02), Chalk);
    });

    internal static readonly Effect Splat = new(
        "Splat",
        ParticleStyles.Drops with { Burst = 14, Spread = 70f, Speed = (1.2, 2.8), Size = (0.05, 0.11), Colors = [Chalk, Chalk, Olive] },
        ParticleStyles.Puffs with { Burst = 4, Size = (0.08, 0.14), Colors = [Chalk] });

    public static readonly Template Template = new("Dropping", dropping =>
    {
        dropping.Layer = GameLayers.Projectile;
        dropping.AddModel(Dollop);
        dropping.Add(new Body { Mass = 0.1f, IsContinuous = true });

        // Wider than it looks, so that a near miss is a hit; past a person's capsule, so that it lands on the person.
        dropping.Add(new SphereCollider { Radius = 0.12f, ExcludeLayers = LayerMask.Of(GameLayers.Npc) });
        dropping.Add(new OnCollisionRagdollEventSender
        {
            itemID = ItemID.Poop,
            ownerEvent = [new("Visitor", QuestConditionType.ThrowHitSomeone)],
        });
        dropping.Add(new OnCollisionEnterTriggerVisitorPukeState());
        dropping.Add(new OnCollisionEnterAudioPlayer { audioName = SoundIds.PoopSplat });
        dropping.Add(new OnCollisionEnterParticlePlayer { explosionVFX = Splat.OneShot });
        dropping.Add(new OnCollisionEnterPoolReturner());
    });
}
