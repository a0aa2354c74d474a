/*
 * Has the autopilot play a range of quests and reports whether they were passed, with the
 * restarts, errors and time taken. Create's action settles the range through TryParse before it
 * makes a PlayRun, so a bad range costs no start of the game. The exit code is 0 only when Play
 * says that the quests were passed.
 */
using System.CommandLine;
using Featherbrain.Content.Quests;
using Featherbrain.Workbench.Play;

namespace Featherbrain.Workbench.Verbs;

/// <summary>An autopilot plays quests with keys and mouse, headless and faster than real time.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var quests = new Option<string>("--quests") { Description = "Which quests, counted from 1, as A-B or A.", HelpName = "A-B" };
        var seed = new Option<int>("--seed") { Description = "The world's seed.", DefaultValueFactory = _ => 1 };
        var restarts = new Option<bool>("--restarts") { Description = "Quits and comes back once at every step." };
        var shots = new Option<string>("--shots") { Description = "Saves a picture at every step into this folder.", HelpName = "dir" };
        var sound = new Option<string>("--sound") { Description = "Records what the player hears, as a stereo WAV file.", HelpName = "wav" };
        var trace = new Option<string>("--trace") { Description = "Writes a line a second of game time: the step, the bird, a digest of the zoo.", HelpName = "file" };
        var command = new Command("play", "Plays quests as a player would and says whether each was passed.")
        {
            quests, seed, restarts, shots, sound, trace,
        };
        command.SetAction(given =>
        {
            // With no range given, play goes from the first quest to the last that has a script
            // from the start.
            var wanted = given.GetValue(quests) ?? $"1-{PlayRun.ScriptedFromTheStart}";
            if (!TryParse(wanted, out var first, out var last))
            {
                Console.WriteLine($"Failed: --quests {wanted} is not a range of quests that all have a script.");
                return 1;
            }

            using var run = new PlayRun(given.GetValue(seed), given.GetValue(restarts), given.GetValue(shots), given.GetValue(sound), given.GetValue(trace));
            var passed = run.Play(first, last);
            var summary = $"quests {first}-{last}, seed {given.GetValue(seed)}, {run.Restarts} restarts, {run.Errors} errors, "
                + $"{run.GameSeconds:0} s of game time in {run.WallSeconds:0.0} s";
            Console.WriteLine($"{(passed ? "Passed" : "Failed")}: {summary}.");
            return passed ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Takes "3-5" as 3 to 5 and "4" as 4 to 4. "1-2-3" has three ends and is refused, as is "-5",
    /// whose first end is empty.
    /// </summary>
    private static bool TryParse(string range, out int first, out int last)
    {
        var ends = range.Split('-');
        // An out parameter must be set on every path, and the line below skips last when the first
        // end is no number.
        last = 0;
        var isValid = int.TryParse(ends[0], out first) && (ends.Length == 1 ? (last = first) > 0 : ends.Length == 2 && int.TryParse(ends[1], out last));
        // The order matters: HasScripts is asked only about a range already known to run forwards
        // and to lie within the quest line.
        return isValid && first >= 1 && first <= last && last <= QuestLine.All.Count && PlayRun.HasScripts(first, last);
    }
}
