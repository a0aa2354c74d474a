/*
 * Plays a quest in two steps: the feeder is worked until the first passes, then food is picked up
 * and given to Pip. The second looks for loose food before it works the feeder, so a snack already
 * lying in the aviary is used up first. Either handler returns false when something it needs is
 * not found.
 */
using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Press the feeder's button, catch what it drops and hand it to Pip.</summary>
internal sealed class BreakfastInBedScript : QuestScript
{
    public BreakfastInBedScript()
        : base(1)
    {
        On("press", pilot => Feeder() is { } feeder && pilot.Work("the feeder", () => feeder.Position, Key.E, Passed(Step)));
        On("feed", pilot =>
        {
            var step = Step;
            if (World.Current.Find<LittleMonkeyReceiver>() is not { } pip || Snack(pilot) is not { } snack)
            {
                return false;
            }

            pilot.Pass(InFrontOfFeeder);
            // The very snack chosen above must be in the beak before Pip is tried. If that fails,
            // Describe notes his state and keeps the result false.
            return pilot.Work("the snack", () => snack.Position, Key.E, () => Pilot.Hands.CurrentItem == snack)
                && (pilot.Work("Pip", () => pip.Transform.Position, Key.E, Passed(step)) || Describe(pip));
        });
    }

    private static FoodMachine? Feeder() => World.Current.Find<FoodMachine>();

    /// <summary>Where the snacks fall, so that the bird comes at them from the open side.</summary>
    public static Vector3 InFrontOfFeeder()
    {
        // Needs a feeder whose transform has a parent; the spot lies 1.6 along the parent's
        // forward.
        var feeder = Feeder()!.Transform.Parent!;
        return feeder.Position + (feeder.Forward * 1.6f);
    }

    /// <summary>Food lying about, or else fresh from the feeder.</summary>
    public static ItemBase? Snack(Pilot pilot)
    {
        if (Loose() is { } lying)
        {
            return lying;
        }

        var feeder = Feeder();
        // Loose is asked again after the press, since the earlier search found nothing.
        return feeder is not null && pilot.Work("the feeder", () => feeder.Position, Key.E, () => Loose() is not null) ? Loose() : null;
    }

    private static ItemBase? Loose() => World.Current.FindAll<ItemBase>()
        .Where(item => item.ItemID == ItemID.Food && item.CanPickup() && !item.HasOwner() && ZooMap.Aviary.Inside.Contains(item.Position))
        .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));

    private static bool Describe(LittleMonkeyReceiver pip)
    {
        var cage = pip.controller.cageTransform;
        Pilot.Note($"Pip is {pip.controller.GetCurrentState()?.GetType().Name}, his cage at {cage.Position:0.00} turned {cage.Rotation.ToEuler():0.0}");
        return false;
    }
}
