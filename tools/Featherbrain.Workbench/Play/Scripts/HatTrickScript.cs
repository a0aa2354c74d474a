using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Quests;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch the hat that a visitor carries to the aviary's bars, and hand it to Duchess in her yard.</summary>
internal sealed class HatTrickScript : QuestScript
{
    /// <summary>Long enough for a new visitor to come in at the gate with the hat.</summary>
    private const float HangSeconds = 10;

    /// <summary>How far out from the wearer's side the bird stands to take it.</summary>
    private const float SideOff = 1.4f;

    /// <summary>Long enough for the wearer to walk up to the bars.</summary>
    private const float StandSeconds = 20;

    /// <summary>How many metres farther a hat on a head counts as than one at a hip, which is within the bird's easy reach.</summary>
    private const float HeadPenalty = 30;

    private const int Snatches = 6;

    public HatTrickScript()
        : base(3)
    {
        On("steal", pilot =>
        {
            var step = Step;
            if (!Pilot.WaitUntil(() => Wearer() is not null, HangSeconds))
            {
                Pilot.Note("no visitor carries a hat");
                return false;
            }

            pilot.GoOut();
            for (var attempt = 0; attempt < Snatches && !Passed(step)() && Wearer() is { } wearer; attempt++)
            {
                Pilot.EmptyBeak();
                Snatch(pilot, wearer, Passed(step));
            }

            if (!Passed(step)())
            {
                Pilot.Note($"the hat stays put; the bird's crosshair is on {Pilot.Sighted()}");
            }

            return Passed(step)();
        });
        On("bring", pilot =>
        {
            var step = Step;
            if (World.Current.Find<ElephantController>() is not { } duchess || !Hold(pilot))
            {
                return false;
            }

            pilot.GoIntoYard();
            return pilot.Work("Duchess", () => Reach(duchess), Key.E, Passed(step), reach: 2f);
        });
    }

    /// <summary>
    /// Comes at the hat from its own side of the wearer, once they stand still at the bars, and aims at the slot it hangs
    /// from: the slot's volume stands out of the body, and from the front or back the body would be in the way.
    /// </summary>
    private static void Snatch(Pilot pilot, VisitorController wearer, Func<bool> done)
    {
        Pilot.WaitUntil(() => wearer.GetCurrentState() is VisitorInteractState or VisitorCageInteractState or VisitorAnnoyState, StandSeconds);
        Vector3 Slot() => SlotOf(wearer)?.Transform.Position ?? wearer.Transform.Position;
        Vector3 Beside()
        {
            var outward = (Slot() - wearer.ragdoll.Pelvis.Transform.Position).Flat();
            return Slot().WithY(0) + (outward.Normalized() * SideOff);
        }

        if (!pilot.GoTo(Beside, within: 0.5f, seconds: 15) || (!Pilot.Land() && !pilot.GoTo(Beside, within: 0.5f, seconds: 5)))
        {
            return;
        }

        if (pilot.AimAt(Slot, seconds: 2))
        {
            Pilot.Press(Key.E);
            Pilot.WaitUntil(done, 1);
        }
    }

    /// <summary>The visitor that the quest gave the hat to, or else the nearest who carries one at the hip, or wears one.</summary>
    private static VisitorController? Wearer()
    {
        if (World.Current.Find<VisitorStealingTaskController>()?.currentTask?.assignedVisitor is { } carrier && HatOn(carrier) is not null)
        {
            return carrier;
        }

        return World.Current.FindAll<VisitorController>()
            .Where(visitor => HatOn(visitor) is not null)
            .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here) + (visitor.headSlot?.EquippedItem == HatOn(visitor) ? HeadPenalty : 0));
    }

    private static ItemBase? HatOn(VisitorController visitor) => SlotOf(visitor)?.EquippedItem;

    private static EquipmentSlot? SlotOf(VisitorController visitor) => new EquipmentSlot?[] { visitor.leftHookSlot, visitor.rightHookSlot, visitor.headSlot }
        .FirstOrDefault(slot => slot?.EquippedItem is { ItemID: ItemID.Hat });

    /// <summary>The hat in the beak, picked up again if it was dropped on the way.</summary>
    private static bool Hold(Pilot pilot)
    {
        if (Pilot.Hands.CurrentItem is { ItemID: ItemID.Hat })
        {
            return true;
        }

        var lying = World.Current.FindAll<ItemBase>()
            .Where(item => item.ItemID == ItemID.Hat && item.CanPickup() && !item.HasOwner())
            .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
        return lying is not null && pilot.Work("the dropped hat", () => lying.Position, Key.E, () => Pilot.Hands.CurrentItem == lying);
    }

    /// <summary>Her head and trunk, which is what takes things from the bird.</summary>
    private static Vector3 Reach(ElephantController duchess) => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f));
}
