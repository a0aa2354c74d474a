/*
 * Loads the zoo at saved index 4, lets three minutes pass and records which states each item
 * tagged as a bug is seen in. Its result is a text file with positions, the states per insect and
 * the first warnings or errors, not an assertion.
 */
using Featherbrain.Game.Animals;
using static Featherbrain.Tests.SampleQuests;

namespace Featherbrain.Game.Tests.Animals;

public sealed class InsectProbe : GameTest
{
    [Fact]
    public void Probe()
    {
        ReturnToZooAt(4);
        var log = new System.Text.StringBuilder();
        var seen = new Dictionary<string, HashSet<string>>();
        for (var second = 0; second < 180; second++)
        {
            // States are sampled once a second, so one that starts and ends between two samples
            // does not show up.
            RunFor(1);
            foreach (var insect in World.FindAll<ItemBase>().Where(i => i.Tagger?.Has(Tags.BUG) == true))
            {
                // Each of the three insect types is read through its own machine; "none" means no
                // machine or no current state, "?" another type.
                var state = insect switch
                {
                    Insect i => i.stateMachine?.CurrentState?.GetType().Name ?? "none",
                    FlyingInsectController f => f.stateMachine?.CurrentState?.GetType().Name ?? "none",
                    GroundInsectController g => g.stateMachine?.CurrentState?.GetType().Name ?? "none",
                    _ => "?",
                };
                // The number from the hash tells insects of the same name apart.
                var key = insect.Object.Name + "#" + insect.Object.GetHashCode() % 1000;
                (seen.TryGetValue(key, out var set) ? set : seen[key] = []).Add(state);
                if (second % 30 == 0)
                {
                    log.AppendLine($"{second} {key} {state} {insect.Transform.Position:0.00}");
                }
            }
        }

        foreach (var (key, states) in seen)
        {
            log.AppendLine($"{key}: {string.Join(", ", states)}");
        }

        foreach (var entry in Logged.Where(e => e.Level >= LogLevel.Warning).Take(40))
        {
            log.AppendLine($"LOG {entry.Level} {entry.Message}");
        }

        File.WriteAllText("/tmp/insects-probe.txt", log.ToString());
    }
}
