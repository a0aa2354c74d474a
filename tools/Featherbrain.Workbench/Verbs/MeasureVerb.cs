/*
 * Times the frames of a world full of idle components and sleeping bodies and judges the cost
 * against a budget. MeasureIdle times an empty world first, then builds the scene, steps it until
 * everything sleeps and times it the same way through Settle. The empty world's median is printed
 * for comparison and has no part in the verdict.
 */
using System.CommandLine;
using System.Text.Json;
using Featherbrain.Workbench.Measure;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Measures what the engine costs a frame for things that are there but doing nothing.</summary>
internal static class MeasureVerb
{
    /// <summary>
    /// The median has to stay below this; a median equal to it fails.
    /// </summary>
    private const double BudgetMs = 0.3;
    private const float MostSettlingSeconds = 30;

    public static Command Create()
    {
        var components = Count("--components", "Idle components.", usual: 2000, smallest: 0);
        var bodies = Count("--bodies", "Sleeping bodies.", usual: 300, smallest: 0);
        var frames = Count("--frames", "Frames measured.", usual: 3000, smallest: 1);
        var idle = new Command("idle", $"Frame time and garbage of idle components and sleeping bodies; fails from {BudgetMs} ms or any garbage.")
        {
            components, bodies, frames,
        };
        idle.SetAction(given => MeasureIdle(given.GetValue(components), given.GetValue(bodies), given.GetValue(frames)));
        return new Command("measure", "Measures one cost of the engine.") { idle };
    }

    private static int MeasureIdle(int components, int bodies, int frames)
    {
        using var empty = new World(seed: 1);
        var baseline = Settle(empty, frames);

        using var world = new World(seed: 1);
        // Made before the scene is built, so that errors logged during the building and settling
        // can count as well.
        var errors = new ErrorCount(world, prints: true);
        IdleScene.Build(components, bodies);
        // The wait is counted in simulated seconds, one frame's time a step. A scene still awake
        // when they run out is measured all the same, but cannot pass.
        for (var waited = 0f; !IdleScene.AllAsleep(world) && waited < MostSettlingSeconds; waited += FrameCost.FrameTime)
        {
            world.Step(FrameCost.FrameTime);
        }

        var asleep = IdleScene.AllAsleep(world);
        var cost = Settle(world, frames);
        // Garbage has no tolerance: a single byte per frame fails, however fast the frames are.
        var isWithin = asleep && errors.Value == 0 && cost.MsMedian < BudgetMs && cost.BytesPerFrame == 0;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            idleComponents = components,
            sleepingBodies = bodies,
            allAsleep = asleep,
            frameMsMedian = Math.Round(cost.MsMedian, 4),
            frameMsP99 = Math.Round(cost.MsP99, 4),
            bytesPerFrame = cost.BytesPerFrame,
            emptyFrameMsMedian = Math.Round(baseline.MsMedian, 4),
            withinBudget = isWithin,
        }));
        return isWithin ? 0 : 1;
    }

    private static Option<int> Count(string name, string description, int usual, int smallest)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Checked as the command line is parsed, so a value that is too small is reported and
        // nothing gets measured. Zero components or bodies are allowed, but zero frames are not.
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < smallest)
            {
                result.AddError($"{name} must be at least {smallest}.");
            }
        });
        return option;
    }

    // The first frames warm up the code; only the later ones are kept.
    private static FrameCost Settle(World world, int frames)
    {
        FrameCost.Of(world, frames);
        return FrameCost.Of(world, frames);
    }
}
