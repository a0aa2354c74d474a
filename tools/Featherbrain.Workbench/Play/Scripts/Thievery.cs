using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Quests;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>How the autopilot takes what a visitor carries, keeps hold of it, and hands it to Duchess.</summary>
internal static class Thievery
{
    /// <summary>Long enough for a new visitor to come in at the gate with the thing.</summary>
    private const float HangSeconds = 10;

    /// <summary>How far out from the wearer's side the bird stands to take it.</summary>
    private const float SideOff = 1.4f;

    /// <summary>Long enough for the wearer to walk up to the bars.</summary>
    private const float StandSeconds = 20;

    /// <summary>How many metres farther a thing on a head counts as than one at a hip, which is within the bird's easy reach.</summary>
    private const float HeadPenalty = 30;

    private const int Snatches = 6;

    /// <summary>Long enough for someone standing in the way to walk on, or for a thing thrown across the view to come down.</summary>
    private const float ClearSeconds = 3;

    /// <summary>Goes out to the visitor who carries such a thing and takes it, a few times over if need be.</summary>
    public static bool Steal(Pilot pilot, ItemID id, string what, Func<bool> done)
    {
        if (!Pilot.WaitUntil(() => Carrier(id) is not null, HangSeconds))
        {
            Pilot.Note($"no visitor carries a {what}");
            return false;
        }

        for (var attempt = 0; attempt < Snatches && !done() && Carrier(id) is { } carrier; attempt++)
        {
            // Every time: a bird that came only halfway through a door, or was knocked out, is still inside the bars.
            pilot.GoOut();
            Pilot.EmptyBeak();
            Snatch(pilot, carrier, id, what, done, attempt);
        }

        if (!done())
        {
            Pilot.Note($"the {what} stays put; the bird's crosshair is on {Pilot.Sighted()}");
        }

        return done();
    }

    /// <summary>Such a thing in the beak, picked up again if it was dropped on the way.</summary>
    public static bool Hold(Pilot pilot, ItemID id, string what)
    {
        if (Pilot.Hands.CurrentItem?.ItemID == id)
        {
            return true;
        }

        var lying = World.Current.FindAll<ItemBase>()
            .Where(item => item.ItemID == id && item.CanPickup() && !item.HasOwner())
            .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
        if (lying is null)
        {
            Pilot.Note($"no {what} lies anywhere; the bird holds {Pilot.Hands.CurrentItem?.Object.Name ?? "nothing"}");
            return false;
        }

        pilot.GoWhere(lying.Position);
        return pilot.Work($"the {what}", () => lying.Position, Key.E, () => Pilot.Hands.CurrentItem == lying, isAimed: () => Pilot.Lit() == lying);
    }

    /// <summary>Carries such a thing into the yard and hands it over.</summary>
    public static bool Bring(Pilot pilot, ItemID id, string what, Func<bool> done)
    {
        if (World.Current.Find<ElephantController>() is not { } duchess || !Hold(pilot, id, what))
        {
            return false;
        }

        pilot.GoIntoYard();
        return pilot.Work("Duchess", () => Reach(duchess), Key.E, done, reach: 2f);
    }

    /// <summary>
    /// Comes at the thing from its own side of the wearer, once they stand still at the bars, and aims at the slot it hangs
    /// from: the slot's volume stands out of the body, and from the front or back the body would be in the way.
    /// </summary>
    private static void Snatch(Pilot pilot, VisitorController wearer, ItemID id, string what, Func<bool> done, int attempt)
    {
        Pilot.WaitUntil(() => wearer.GetCurrentState() is VisitorInteractState or VisitorCageInteractState or VisitorAnnoyState, StandSeconds);
        Vector3 Slot() => SlotOf(wearer, id)?.Transform.Position ?? wearer.Transform.Position;
        Vector3 Beside()
        {
            var outward = (Slot() - wearer.ragdoll.Pelvis.Transform.Position).Flat();
            return Slot().WithY(0) + (outward.Normalized() * SideOff);
        }

        if (!pilot.GoTo(Beside, within: 0.5f, seconds: 15) || (!Pilot.Land() && !pilot.GoTo(Beside, within: 0.5f, seconds: 5)))
        {
            return;
        }

        if (!pilot.AimAt(Slot, seconds: 2))
        {
            return;
        }

        // E takes whatever is lit up: the pocket of someone who stands between the eye and the bird, or what the bird has
        // just thrown away while it is still in the air. So the bird waits for the thing's own outline, and failing that
        // comes at it again another way.
        if (!pilot.KeepAim(Slot, () => IsLit(wearer, id), ClearSeconds))
        {
            Pilot.Note($"the crosshair is on {Pilot.Sighted()}, not on the {what}");
            Pilot.BackOff(attempt);
            return;
        }

        Pilot.Press(Key.E);
        Pilot.WaitUntil(done, 1);
    }

    /// <summary>Whether the pocket that holds such a thing shows its outline, as it does while it is what E would take.</summary>
    private static bool IsLit(VisitorController wearer, ItemID id) => SlotOf(wearer, id)?.Object.Get<EquipmentSlotGuide>() is { IsGuideActive: true };

    /// <summary>The visitor that the quest gave the thing to, or else the nearest who carries one at the hip, or wears one.</summary>
    private static VisitorController? Carrier(ItemID id)
    {
        if (World.Current.Find<VisitorStealingTaskController>()?.currentTask?.assignedVisitor is { } carrier && SlotOf(carrier, id) is not null)
        {
            return carrier;
        }

        return World.Current.FindAll<VisitorController>()
            .Where(visitor => SlotOf(visitor, id) is not null)
            .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here) + (SlotOf(visitor, id) == visitor.headSlot ? HeadPenalty : 0));
    }

    private static EquipmentSlot? SlotOf(VisitorController visitor, ItemID id) =>
        new EquipmentSlot?[] { visitor.leftHookSlot, visitor.rightHookSlot, visitor.headSlot }.FirstOrDefault(slot => slot?.EquippedItem?.ItemID == id);

    /// <summary>Her head and trunk, which is what takes things from the bird.</summary>
    private static Vector3 Reach(ElephantController duchess) => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f));
}
