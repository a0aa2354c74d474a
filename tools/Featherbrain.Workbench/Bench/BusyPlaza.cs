using Featherbrain.Game.Player;
using Qel;

namespace Featherbrain.Workbench.Bench;

/// <summary>The most that is ever going on at once: a full zoo, both officers, a visitor on fire and three people down, seen from the plaza.</summary>
internal sealed class BusyPlaza
{
    private const int PeopleDown = 3;
    private const float OnDutySeconds = 0.5f;

    // Long enough for the first fall, the fire and the officers' first moves, so that the first use of each is not what is timed.
    private const float WarmUpSeconds = 3;

    public static readonly Spot Bird = new(1, 0, -5, 355);

    /// <summary>Where the visitors are set down, in the camera's view between the bird and the fountain.</summary>
    private static readonly Spot[] Places =
    [
        new(-3, 0, -3, 40), new(-1.5, 0, -1.5, 10), new(2.5, 0, -3, 320), new(4, 0, -1, 300),
        new(-4, 0, 1, 80), new(3.5, 0, 2, 260), new(0.5, 0, -3.5, 180), new(-2, 0, 3.5, 120),
    ];

    private readonly List<VisitorController> visitors = [];

    /// <summary>The view of the bird's own eye on the plaza, as the gallery draws it.</summary>
    public static Shot View => new(Bird.At(0, 1.1, -2.4).Position, Quat.LookAlong(Bird.At(0, 1.1, 5).Position - Bird.At(0, 1.1, -2.4).Position), 60);

    public int Visitors => visitors.Count;

    /// <summary>Fills the plaza in a game world that has just started.</summary>
    /// <param name="advance">Runs one frame, drawn or not.</param>
    public void Stage(World world, Action advance)
    {
        // The officers come on duty in the first frames.
        RunFor(advance, OnDutySeconds);
        var bird = world.Find<QelCharacterController>()!;
        bird.Motor.Teleport(Bird.Position + Vec.Up * 0.02f, Bird.Rotation);
        var spawner = VisitorSpawner.Ins;
        spawner.autoSpawn = false;
        while (spawner.GetActiveVisitors().Count < spawner.MaxActiveVisitors && spawner.SpawnVisitor() is not null)
        {
        }

        visitors.AddRange(spawner.GetActiveVisitors());
        foreach (var (visitor, place) in visitors.Zip(Places))
        {
            visitor.ragdoll.Teleport(place.Position, place.Rotation);
        }

        world.Find<QelPlayer>()!.Enabled = false;
        Camera.Main!.Transform.SetPose(View.Position, View.Rotation);
        Keep();
        RunFor(advance, WarmUpSeconds);
    }

    /// <summary>Puts back what the scene has lost since: people who got up, a fire that went out, an officer gone off duty.</summary>
    public void Keep()
    {
        // The poster shown after the loading screen would hide the plaza; the banner stays, as in play.
        World.Current.Find<Featherbrain.Content.Ads.AdStage>()?.CloseFullScreen();
        var law = LawEnforcementManager.Find()!;
        law.SpawnPolice();
        law.SetPoliceCombatState();
        if (law.Swat is null && law.TrySpawnSWAT())
        {
            law.Swat!.ragdoll.Teleport(Bird.At(-2, 0, 3).Position, Bird.Rotation);
        }

        if (!visitors.Exists(visitor => visitor.GetCurrentState() is VisitorOnFireState))
        {
            visitors.Find(visitor => visitor.CanFire() && visitor.ragdoll.State == RagdollState.Pinned)?.Fire();
        }

        var down = visitors.Count(visitor => visitor.ragdoll.State != RagdollState.Pinned);
        foreach (var visitor in visitors.Where(visitor => visitor.CanBeHit() && visitor.ragdoll.State == RagdollState.Pinned).Take(PeopleDown - down))
        {
            visitor.TriggerKnockoutWithForce();
        }
    }

    private static void RunFor(Action advance, float seconds)
    {
        for (var frame = 0; frame < seconds / Measure.FrameCost.FrameTime; frame++)
        {
            advance();
        }
    }
}
