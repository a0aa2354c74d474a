using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Catch a bug in the flower garden for Pip, and another for a visitor's mouth.</summary>
internal sealed class BugBuffetScript : QuestScript
{
    /// <summary>Things on the ground are caught on foot; this much higher, the bird would have to fly for it.</summary>
    private const float LowEnough = 0.5f;

    /// <summary>How many metres nearer a bug on the ground counts as than one in the air.</summary>
    private const float AirPenalty = 15;

    /// <summary>Long enough for the first visitors to come in after the game starts.</summary>
    private const float ArrivalSeconds = 40;

    private const int Tries = 6;

    public BugBuffetScript()
        : base(5)
    {
        On("pip", pilot =>
        {
            var step = Step;
            if (World.Current.Find<LittleMonkeyReceiver>() is not { } pip || !Catch(pilot))
            {
                return false;
            }

            pilot.GoIntoAviary();
            return pilot.Work("Pip", () => pip.Transform.Position, Key.E, Passed(step));
        });
        On("visitor", pilot =>
        {
            var step = Step;
            for (var attempt = 0; attempt < Tries && !Passed(step)(); attempt++)
            {
                if (!Catch(pilot))
                {
                    return false;
                }

                pilot.GoOut();
                if (!Pilot.WaitUntil(() => Eater() is not null, ArrivalSeconds) || Eater() is not { mouthSlot: { } mouth } eater)
                {
                    Pilot.Note("no visitor to feed");
                    return false;
                }

                // With nothing lit up, E drops the bug where the bird stands.
                pilot.Work("a visitor's mouth", () => mouth.Transform.Position, Key.E, () => Passed(step)() || Pilot.Hands.CurrentItem is null, isAimed: () => Pilot.IsLit(eater.Transform));
                if (!Pilot.WaitUntil(Passed(step), 1))
                {
                    Pilot.Note($"the visitor did not eat the bug, but is in {eater.GetCurrentState()?.GetType().Name}");
                }
            }

            // Duchess hears the report from the aviary side of her bars.
            if (!Passed(step)())
            {
                return false;
            }

            pilot.GoIntoAviary();
            return true;
        });
    }

    private static bool IsHeldBug => Pilot.Hands.CurrentItem?.Tagger?.Has(Tags.BUG) == true;

    /// <summary>Goes to the garden and catches the nearest bug, preferring one on the ground.</summary>
    private static bool Catch(Pilot pilot)
    {
        for (var attempt = 0; attempt < Tries && !IsHeldBug; attempt++)
        {
            Pilot.EmptyBeak();
            pilot.GoOut();
            if (Prey() is not { } bug)
            {
                Pilot.Note("no bug is left in the garden");
                return false;
            }

            pilot.Work("a bug", () => bug.Position, Key.E, () => IsHeldBug, onFoot: bug.Position.Y < LowEnough);
        }

        return IsHeldBug;
    }

    private static ItemBase? Prey() => World.Current.FindAll<ItemBase>()
        .Where(item => item.Tagger?.Has(Tags.BUG) == true && item.CanPickup() && !item.HasOwner() && ZooMap.Garden.Inside.Contains(item.Position))
        .MinBy(item => Vector3.Distance(item.Position, Pilot.Here) + (item.Position.Y < LowEnough ? 0 : AirPenalty));

    /// <summary>The nearest visitor with nothing in the mouth who is not on the way out, as one who leaves lets a bug drop.</summary>
    private static VisitorController? Eater() => World.Current.FindAll<VisitorController>()
        .Where(visitor => visitor.mouthSlot is { EquippedItem: null } && Visitors.IsOutInTheZoo(visitor))
        .Where(visitor => visitor.GetCurrentState() is not (VisitorGoToDespawnState or VisitorKnockoutState or VisitorOnFireState or null))
        .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here));
}
