using Featherbrain.Content.Quests;
using Featherbrain.Engine.Scheduling;
using Featherbrain.Engine.Storage;
using Featherbrain.Engine.Tweening;
using Featherbrain.Game.Core;

namespace Featherbrain.Workbench.Soak;

/// <summary>A long stretch of mayhem at the end of the story, with every reward out.</summary>
internal sealed class SoakRun(int seed)
{
    private const int MovesBetweenInspections = 8;
    private const int MovesBetweenStirs = 60;
    private const int MovesPerMinute = (int)(60 / KeyMasher.SecondsBetweenMoves);
    private const int WarmUpMinutes = 5;

    // Read once a minute after the warm-up. Spare copies on the pool's shelves are left out of the objects, as the pools
    // find their working size all through the hour; memory counts them, so it has the more slack.
    private readonly Gauge[] gauges =
    [
        new("objects in use", slack: 40, () => World.Current.ObjectCount - Pool.SpareObjectCount),
        new("tweens", slack: 3, () => World.Current.Get<TweenRunner>().Count),
        new("waits", slack: 3, () => World.Current.Get<Scheduler>().PendingCount),
        new("subscriptions", slack: 1, () => MessageBrokerAdapter.Instance.SubscriptionCount + QuestListenerCount()),
        new("KiB", slack: 1536, () => GC.GetTotalMemory(forceFullCollection: true) >> 10),

        // All that the system holds for the process, the runtime's and native memory too, read just after the full collection.
        new("resident MiB", slack: 8, () => Environment.WorkingSet >> 20),
    ];

    public List<string> Faults { get; } = [];

    public string Summary => string.Join(", ", gauges.AsEnumerable());

    /// <summary>Plays until the time is up or something is wrong.</summary>
    public void Play(int minutes)
    {
        using var world = GameApp.Start(new AppOptions { Seed = seed, Prepare = Prepare });
        var (masher, troublemaker, inspector) = (new KeyMasher(seed), new Troublemaker(seed), new Inspector());
        for (var move = 1; move <= minutes * MovesPerMinute && Faults.Count == 0; move++)
        {
            masher.Move();
            if (move % MovesBetweenInspections == 0)
            {
                Faults.AddRange(inspector.FindFaults(world).Select(Stamped));
            }

            if (move % MovesBetweenStirs == 0)
            {
                troublemaker.Stir();
            }

            if (move % MovesPerMinute == 0 && move >= Math.Min(WarmUpMinutes, minutes) * MovesPerMinute)
            {
                Array.ForEach(gauges, gauge => gauge.Read());
            }
        }

        Faults.AddRange(gauges.Where(gauge => gauge.IsGrowing).Select(gauge => $"A count keeps growing: {gauge}."));
    }

    private static string Stamped(string fault) => $"{TimeSpan.FromSeconds(Time.UnscaledNow):hh\\:mm\\:ss} {fault}";

    private static int QuestListenerCount() =>
        typeof(Game.Contracts.QuestEvents).GetFields().Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    private void Prepare(World world)
    {
        UserData.Saves.Set(DataManager.CURRENT_QUEST_INDEX, QuestLine.All.Count - 1);
        UserData.Saves.Set(DataManager.CLAIMED_QUESTS, [.. QuestLine.All.SkipLast(1).Select(quest => quest.questId)]);
        UserData.Saves.Set(DataManager.IsShownFirstTut, true);
        world.Logged += entry =>
        {
            if (entry.Level == LogLevel.Exception)
            {
                Faults.Add(Stamped(entry.ToString()));
            }
        };
    }
}
