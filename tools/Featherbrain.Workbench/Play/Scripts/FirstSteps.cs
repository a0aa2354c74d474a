/*
 * Turns the view and taps W until the first tutorial counts as shown, or time runs out.
 */
using Featherbrain.Engine.Input;
using Featherbrain.Game.Core;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>The first-run tutorial: look about with the mouse, then walk.</summary>
internal static class FirstSteps
{
    public const string Stage = "tutorial";

    public static bool IsDue => !DataManager.Ins.IsShownFirstTutorial();

    /// <summary>
    /// The condition does the playing itself: each check moves the bird before testing IsDue.
    /// </summary>
    public static bool Play() => Pilot.WaitUntil(() =>
    {
        Pilot.Input.MoveMouse(new Vector2(30, 0));
        Pilot.Hold(Key.W, true);
        Pilot.Wait(0.2f);
        Pilot.Hold(Key.W, false);
        return !IsDue;
    }, seconds: 20);
}
