using System.CommandLine;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Featherbrain.Workbench.Soak;
using Featherbrain.Workbench.Yard;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Plays one fixed run of input without a window and prints a digest of where everything ended up.</summary>
internal static class ReplayVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The world's seed. The input is always the same." };
        var seconds = new Option<float>("--seconds") { Description = "Game time to play.", DefaultValueFactory = _ => 20 };
        var yard = new Option<bool>("--yard") { Description = "Plays in the test yard, not the zoo." };
        var command = new Command("replay", "Shows whether runs repeat: one seed must always give one digest.") { seed, seconds, yard };
        command.SetAction(given =>
        {
            ErrorCount errors = null!;
            var options = new AppOptions { Seed = given.GetValue(seed), Prepare = fresh => errors = new ErrorCount(fresh, prints: true) };
            using var world = given.GetValue(yard) ? GameApp.StartServices(options) : GameApp.Start(options);
            if (given.GetValue(yard))
            {
                TestYard.Build(new SceneObject("Yard"));
            }

            Play(given.GetValue(seconds));

            // The luck that is left counts too: a run that drew one number more has gone another way, even where nothing shows it yet.
            Console.WriteLine($"{world.ObjectCount} objects, {errors.Value} errors, luck {Rng.Range(0, int.MaxValue):X8}, poses {Digest(world)}");
            return errors.Value == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Play(float seconds)
    {
        var masher = new KeyMasher(seed: 7);
        for (var played = 0f; played < seconds; played += KeyMasher.SecondsBetweenMoves)
        {
            masher.Move();
        }
    }

    private static string Digest(World world)
    {
        Matrix4x4[] poses = [.. world.ActiveObjects().Select(found => found.Transform.LocalToWorld)];
        return Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())))[..16];
    }
}
