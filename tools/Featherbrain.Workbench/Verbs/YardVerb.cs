/*
 * Builds the `yard` command, which opens a window, starts the engine in it, builds the test yard
 * and runs frames until the window closes or the time is up. It returns 1 if errors were counted.
 */
using System.CommandLine;
using Featherbrain.Workbench.Yard;

namespace Featherbrain.Workbench.Verbs;

/// <summary>Opens the test yard in the game's own window.</summary>
internal static class YardVerb
{
    public static Command Create()
    {
        var seconds = new Option<float?>("--seconds") { Description = "Closes the window after this much game time." };
        var shot = new Option<string>("--shot") { Description = "Saves the window's last frame.", HelpName = "png" };
        var command = new Command("yard", "Opens the engine's test yard. Space drops a prop.") { seconds, shot };
        command.SetAction(given =>
        {
            // The window comes first because starting the services needs its Attach; on leaving,
            // the world is disposed before the window.
            using var window = new GameWindow(1280, 720);
            using var world = GameApp.StartServices(new AppOptions { Prepare = window.Attach });
            // Made before the yard is built, so that it already exists while the scene is being
            // put together.
            var errors = new ErrorCount(world);
            TestYard.Build(new SceneObject("Yard"));
            while (!window.IsClosing && Time.Now < (given.GetValue(seconds) ?? float.MaxValue))
            {
                window.RunFrame(world);
            }

            if (given.GetValue(shot) is { } path)
            {
                Studio.SavePng(window.Screenshot(world), path);
            }

            Console.WriteLine($"{Time.Frame} frames, {window.Count}, {errors.Value} errors.");
            return errors.Value == 0 ? 0 : 1;
        });
        return command;
    }
}
