/*
 * Defines the game's options and the action that starts it. Validators and the seed's parser
 * report bad input as parse errors, which keep the action from running. The action settles the
 * data folder, arms the crash report, opens the window, starts the world with the window attached
 * during preparation, and runs until the window is done. The world is disposed before the window,
 * in reverse order of their making.
 */
using System.CommandLine;
using System.Globalization;
using Featherbrain.Game.Contracts;

namespace Featherbrain.Desktop.Hosting;

/// <summary>The game's command line.</summary>
internal static class GameCommand
{
    private const int LargestSize = 8192;

    public static RootCommand Create()
    {
        var data = new Option<string>("--data") { Description = "The folder for progress and settings.", HelpName = "folder" };

        // An empty name would quietly mean wherever the game was started from.
        data.Validators.Add(result =>
        {
            // An option that was not given has no tokens and passes; the action then falls back to
            // the default folder.
            if (result.Tokens is [{ Value: var folder }] && string.IsNullOrWhiteSpace(folder))
            {
                result.AddError("--data must name a folder.");
            }
        });
        var seed = new Option<int?>("--seed")
        {
            Description = "Fixes the game's luck; without it every run differs.",
            CustomParser = result =>
            {
                // Parsed the same way in every culture; negative numbers are accepted.
                if (result.Tokens is [var token] && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var number))
                {
                    return number;
                }

                result.AddError("--seed must be a whole number.");
                return null;
            },
        };
        var width = Size("--width", 1280, GameWindow.SmallestWidth);
        var height = Size("--height", 720, GameWindow.SmallestHeight);
        var flavour = new Option<ScriptingDefine>("--flavour")
        {
            Description = "The build flavour.",
            DefaultValueFactory = _ => ScriptingDefine.Release,
        };

        var command = new RootCommand("A parrot helps an elephant escape from the zoo.") { data, flavour, seed, width, height };
        command.SetAction(given =>
        {
            var dataFolder = given.GetValue(data) ?? GameApp.DefaultDataFolder;
            // Armed before the window and the world are made, so an uncaught error in starting
            // either is reported as well.
            CrashReport.Arm(dataFolder);
            using var window = new GameWindow(given.GetValue(width), given.GetValue(height));
            DisplayLoss.Watch(dataFolder);
            using var world = GameApp.Start(new AppOptions
            {
                DataFolder = dataFolder,
                Flavour = given.GetValue(flavour),
                Seed = given.GetValue(seed) ?? Random.Shared.Next(),
                SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,

                // The game was made for phones; the window stands in for one, consent form and all.
                Platform = Featherbrain.Engine.Devices.DevicePlatform.Android,
                StartsInLoadingScene = true,
                Prepare = window.Attach,
            });
            window.Run(world);
        });
        return command;
    }

    /// <summary>
    /// Makes a window size option that accepts both of its limits: a width of 8192 passes and 8193
    /// is refused.
    /// </summary>
    private static Option<int> Size(string name, int usual, int smallest)
    {
        var option = new Option<int>(name) { Description = "Of the window, in pixels.", DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Only a readable number is checked for range here; text that is no number is left to
            // the option's own conversion to refuse.
            if (result.Tokens is [var token] && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var size) && (size < smallest || size > LargestSize))
            {
                result.AddError($"{name} must be between {smallest} and {LargestSize}.");
            }
        });
        return option;
    }
}
