using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Quests;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Taking what a visitor carries to the aviary's bars, and handing things to Duchess in her yard.</summary>
internal static class Snatching
{
    /// <summary>Long enough for a new visitor to come in at the gate with the loot.</summary>
    private const float HangSeconds = 10;

    /// <summary>How far out from the carrier's side the bird stands to take it.</summary>
    private const float SideOff = 1.4f;

    /// <summary>Long enough for the carrier to walk up to the bars.</summary>
    private const float StandSeconds = 20;

    /// <summary>How many metres farther a thing on a head counts as than one at a hip, which is within the bird's easy reach.</summary>
    private const float HeadPenalty = 30;

    private const int Snatches = 6;

    /// <summary>Goes out and takes a thing of this kind off a visitor, until <paramref name="done"/>.</summary>
    public static bool Steal(Pilot pilot, ItemID kind, Func<bool> done)
    {
        if (!Pilot.WaitUntil(() => Carrier(kind) is not null, HangSeconds))
        {
            Pilot.Note($"no visitor carries a {kind}");
            return false;
        }

        pilot.GoOut();
        for (var attempt = 0; attempt < Snatches && !done() && Carrier(kind) is { } carrier; attempt++)
        {
            Pilot.EmptyBeak();
            Snatch(pilot, carrier, kind, done);
        }

        if (!done())
        {
            Pilot.Note($"the {kind} stays put; the bird's crosshair is on {Pilot.Sighted()}");
        }

        return done();
    }

    /// <summary>The thing in the beak, picked up from where one lies if need be.</summary>
    public static bool Hold(Pilot pilot, ItemID kind)
    {
        if (Pilot.Hands.CurrentItem?.ItemID == kind)
        {
            return true;
        }

        var lying = World.Current.FindAll<ItemBase>()
            .Where(item => item.ItemID == kind && item.CanPickup() && !item.HasOwner())
            .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
        if (lying is null)
        {
            Pilot.Note($"no {kind} lies anywhere; the bird holds {Pilot.Hands.CurrentItem?.Object.Name ?? "nothing"}");
            return false;
        }

        return pilot.Work($"the {kind}", () => lying.Position, Key.E, () => Pilot.Hands.CurrentItem == lying);
    }

    /// <summary>Carries a thing of this kind into the yard and hands it over.</summary>
    public static bool Bring(Pilot pilot, ItemID kind, Func<bool> done)
    {
        if (World.Current.Find<ElephantController>() is not { } duchess || !Hold(pilot, kind))
        {
            return false;
        }

        pilot.GoIntoYard();
        return pilot.Work("Duchess", () => Reach(duchess), Key.E, done, reach: 2f);
    }

    /// <summary>
    /// Comes at the thing from its own side of the carrier, once they stand still at the bars, and aims at the slot it hangs
    /// from: the slot's volume stands out of the body, and from the front or back the body would be in the way.
    /// </summary>
    private static void Snatch(Pilot pilot, VisitorController carrier, ItemID kind, Func<bool> done)
    {
        Pilot.WaitUntil(() => carrier.GetCurrentState() is VisitorInteractState or VisitorCageInteractState or VisitorAnnoyState, StandSeconds);
        Vector3 Slot() => SlotOf(carrier, kind)?.Transform.Position ?? carrier.Transform.Position;
        Vector3 Beside()
        {
            var outward = (Slot() - carrier.ragdoll.Pelvis.Transform.Position).Flat();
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

    /// <summary>The visitor that the quest gave the thing to, or else the nearest who carries one at the hip, or wears one.</summary>
    private static VisitorController? Carrier(ItemID kind)
    {
        if (World.Current.Find<VisitorStealingTaskController>()?.currentTask?.assignedVisitor is { } assigned && SlotOf(assigned, kind) is not null)
        {
            return assigned;
        }

        return World.Current.FindAll<VisitorController>()
            .Where(visitor => SlotOf(visitor, kind) is not null)
            .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here) + (SlotOf(visitor, kind) == visitor.headSlot ? HeadPenalty : 0));
    }

    private static EquipmentSlot? SlotOf(VisitorController visitor, ItemID kind) => new EquipmentSlot?[] { visitor.leftHookSlot, visitor.rightHookSlot, visitor.headSlot }
        .FirstOrDefault(slot => slot?.EquippedItem?.ItemID == kind);

    /// <summary>Her head and trunk, which is what takes things from the bird.</summary>
    private static Vector3 Reach(ElephantController duchess) => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f));
}
