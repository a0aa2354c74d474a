/*
 * Builds the `soak` command, whose action plays one seeded run and turns its faults into printed
 * lines and an exit code.
 */
using System.CommandLine;
using Featherbrain.Workbench.Soak;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Plays at random for a long time and fails on anything that should never happen.</summary>
internal static class SoakVerb
{
    private const int MostPrinted = 5;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game time to play.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "Of the world and of the input.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Random input with every reward out, watching for faults and leaks.") { minutes, seed };
        command.SetAction(given =>
        {
            var run = new SoakRun(given.GetValue(seed));
            run.Play(given.GetValue(minutes));
            // Only the first five faults are printed, while the verdict and the exit code go by
            // the full count: a run with 200 faults prints five lines and returns 1. The seed is
            // printed too, so the same run can be asked for again.
            foreach (var fault in run.Faults.Take(MostPrinted))
            {
                Console.WriteLine(fault);
            }

            Console.WriteLine($"{(run.Faults.Count == 0 ? "Passed" : "Failed")}: seed {given.GetValue(seed)}, {run.Summary}.");
            return run.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
