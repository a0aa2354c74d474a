/*
 * Builds the `try` command, which turns its options into a TryPlan and hands that to a TryRun. The
 * action works in stages, and each can end it: first the list, then the lookup of the toy, then
 * the trial itself. The exit code is 0 for a list or a trial without a failure, and 1 otherwise.
 */
using System.CommandLine;
using Featherbrain.Workbench.Try;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Picks one toy up in the full zoo and uses it on a visitor with keys and mouse, saying and showing what happened.</summary>
internal static class TryVerb
{
    public static Command Create()
    {
        var item = new Argument<string>("item") { Description = "The toy's template name, as in `try --list`.", Arity = ArgumentArity.ZeroOrOne };
        var list = new Option<bool>("--list") { Description = "Names the toys that can be tried." };
        var seed = new Option<int>("--seed") { Description = "The world's seed.", DefaultValueFactory = _ => 1 };
        var shots = new Option<string>("--shots") { Description = "Saves a sheet of pictures and the sound into this folder.", HelpName = "dir" };
        var key = new Option<string>("--key") { Description = "The key that works it: F, Q, E or MouseLeft.", DefaultValueFactory = _ => "F" };
        var hold = new Option<float>("--hold") { Description = "Seconds the key is held; 0 taps it." };
        var reach = new Option<float>("--reach") { Description = "How near the bird stands to the visitor.", DefaultValueFactory = _ => 2.5f };
        var height = new Option<float>("--height") { Description = "How high on the visitor the crosshair is put; giving with E, the pocket nearest this height.", DefaultValueFactory = _ => 1.2f };
        var seconds = new Option<float>("--seconds") { Description = "How long to watch after the key.", DefaultValueFactory = _ => 3 };
        var every = new Option<float>("--every") { Description = "Seconds between two lines and pictures.", DefaultValueFactory = _ => 0.25f };
        var then = new Option<string>("--then") { Description = "A key pressed halfway through, such as E to give, take back or drop, or Q to throw, to part with it mid-action." };
        var command = new Command("try", "Picks a toy up in the zoo and uses it on the nearest visitor with keys and mouse.")
        {
            item, list, seed, shots, key, hold, reach, height, seconds, every, then,
        };
        command.SetAction(given =>
        {
            // The list is answered before the item is looked at, which is why the item may be left
            // out: `try --list` alone returns 0.
            if (given.GetValue(list))
            {
                Console.WriteLine(string.Join(' ', Toys.Names));
                return 0;
            }

            var name = given.GetValue(item);
            // A missing name and an unknown one both end here, so `template` is set for everything
            // below.
            if (name is null || Toys.Find(name) is not { } template)
            {
                Console.WriteLine($"Failed: no toy is called {name}; `try --list` names them.");
                return 1;
            }

            var plan = new TryPlan(template, Toys.KeyOf(given.GetValue(key)!), given.GetValue(hold), given.GetValue(seconds))
            {
                // A step that is zero or negative would not move time on, so Every falls back to
                // 0.25 for it: `--every 0` gives 0.25, `--every 0.1` stays 0.1. Then stays null
                // unless `--then` is given, and null means that no second key was asked for.
                Reach = given.GetValue(reach),
                Height = given.GetValue(height),
                Every = given.GetValue(every) is > 0 and var step ? step : 0.25f,
                Then = given.GetValue(then) is { } late ? Toys.KeyOf(late) : null,
            };
            using var run = new TryRun(given.GetValue(seed), given.GetValue(shots));
            // Null means success, and otherwise the string is the reason that gets printed. The
            // error count is shown beside a pass but does not itself change the exit code here.
            var failure = run.Try(plan);
            Console.WriteLine(failure is null ? $"Passed: {template.Name}, {run.Errors} errors." : $"Failed: {template.Name}, {failure}.");
            return failure is null ? 0 : 1;
        });
        return command;
    }
}
