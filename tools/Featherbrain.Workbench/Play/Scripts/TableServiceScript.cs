using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;
using Featherbrain.Game.Quests;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>
/// From inside the aviary, put food from the feeder into the mouth of a visitor at the bars and into the hand of one who begs;
/// then take the cream from the kiosk and spray it on a visitor's head.
/// </summary>
internal sealed class TableServiceScript : QuestScript
{
    /// <summary>Just inside the south bars, so that a visitor's mouth beyond them is within reach.</summary>
    private const float InsideTheBars = 0.55f;

    /// <summary>Visitors stand about this far out from the bars when they come up to them.</summary>
    private const float AtTheBars = 2.2f;

    /// <summary>Long enough for a visitor to come up to the bars and hold out a hand.</summary>
    private const float VisitorSeconds = 40;

    /// <summary>Near enough for the jet to reach the head, far enough to aim up at it.</summary>
    /// <summary>Visitors come to the bars now and then, and most who see the bird holding something beg for it.</summary>
    private const float BeggarSeconds = 90;

    private const float SprayingRange = 1.4f;

    private const float SpraySeconds = 2.5f;

    private const int Servings = 8;

    private const int Sprays = 8;

    public TableServiceScript()
        : base(7)
    {
        On("serve", pilot =>
        {
            var step = Step;
            for (var serving = 0; serving < Servings && !Passed(step)(); serving++)
            {
                if (!HoldFood(pilot))
                {
                    return false;
                }

                // A visitor who comes up to the bars while the bird holds something may beg for it; one who has eaten goes off to digest.
                pilot.GoIntoAviary();
                pilot.Pass(() => ZooMap.Aviary.Hatch.Position + (Vec.Forward * 1.5f));
                var beggarOnly = !Wants(QuestConditionType.FeedVisitor);
                if (!Pilot.WaitUntil(() => Diner(beggarOnly) is not null, beggarOnly ? BeggarSeconds : VisitorSeconds) || Diner(beggarOnly) is not { } diner)
                {
                    Pilot.Note(beggarOnly ? "nobody begs at the bars" : "nobody comes to the bars");
                    continue;
                }

                Serve(pilot, diner, Wants(QuestConditionType.GiveVisitor) && IsBegging(diner));
            }

            if (!Passed(step)())
            {
                Pilot.Note($"still to do: {QuestManager.Ins.currentQuest?.ConditionType}");
            }

            return Passed(step)();
        });
        On("spray", pilot =>
        {
            var step = Step;
            var missed = new HashSet<VisitorController>();
            for (var spray = 0; spray < Sprays && !Passed(step)(); spray++)
            {
                if (!HoldCream(pilot))
                {
                    return false;
                }

                pilot.GoOut();
                if (!Pilot.WaitUntil(() => AirMailScript.Target(missed) is not null, VisitorSeconds) || AirMailScript.Target(missed) is not { } visitor)
                {
                    Pilot.Note("no visitor to spray");
                    return false;
                }

                // Someone who walked off or ducked under an awning is left be, and another tried.
                Spray(pilot, visitor, Passed(step));
                missed.Add(visitor);
            }

            return Passed(step)();
        });
    }

    protected override void ComeBack(Pilot pilot) => Pilot.Land();

    private static bool Wants(QuestConditionType deed) => QuestManager.Ins.currentQuest?.ConditionType.HasFlag(deed) == true;

    /// <summary>Food in the claw, fresh from the feeder if none lies about.</summary>
    private static bool HoldFood(Pilot pilot)
    {
        if (Pilot.Hands.CurrentItem is { ItemID: ItemID.Food })
        {
            return true;
        }

        Pilot.EmptyBeak();
        pilot.GoIntoAviary();
        if (BreakfastInBedScript.Snack(pilot) is not { } snack)
        {
            return false;
        }

        pilot.Pass(BreakfastInBedScript.InFrontOfFeeder);
        return pilot.Work("the snack", () => snack.Position, Key.E, () => Pilot.Hands.CurrentItem == snack);
    }

    /// <summary>A visitor standing at the aviary's south bars, one who begs first while a gift is wanted; only such a one if <paramref name="beggarOnly"/>.</summary>
    private static VisitorController? Diner(bool beggarOnly) => World.Current.FindAll<VisitorController>()
        .Where(visitor => visitor.GetCurrentState() is VisitorInteractState or VisitorCageInteractState or VisitorAnnoyState or VisitorPlayerGiveState)
        .Where(visitor => IsByTheBars(visitor.Transform.Position) && (IsBegging(visitor) || !beggarOnly))
        .MinBy(visitor => (IsBegging(visitor) && Wants(QuestConditionType.GiveVisitor) ? 0 : 100) + Vector3.Distance(visitor.Transform.Position, Pilot.Here));

    private static bool IsByTheBars(Vector3 at)
    {
        var bars = ZooMap.Aviary.Inside;
        return at.X > bars.Min.X + 1 && at.X < bars.Max.X - 1 && at.Z < bars.Min.Z && at.Z > bars.Min.Z - AtTheBars;
    }

    private static bool IsBegging(VisitorController visitor) => visitor.GetCurrentState() is VisitorPlayerGiveState { currentPhase: GivePhase.Waiting };

    /// <summary>Walks up to the bars in front of the visitor and offers the food to the hand held out, or else to the mouth.</summary>
    private static void Serve(Pilot pilot, VisitorController diner, bool toTheHand)
    {
        var slot = toTheHand ? diner.handSlot : diner.mouthSlot;
        if (slot is null)
        {
            return;
        }

        var front = () => new Vector3(diner.Transform.Position.X, 0, ZooMap.Aviary.Inside.Min.Z + InsideTheBars);
        if (!pilot.GoTo(front, 0.4f, seconds: 15) || (!Pilot.Land() && !pilot.GoTo(front, 0.4f, seconds: 5)))
        {
            return;
        }

        if (pilot.AimAt(() => slot.Transform.Position, seconds: 2))
        {
            Pilot.Press(Key.E);
            Pilot.WaitUntil(() => Pilot.Hands.CurrentItem is null, 1);
        }

        if (Pilot.Hands.CurrentItem is not null)
        {
            Pilot.Note($"the {(toTheHand ? "hand" : "mouth")} would not take the food; the crosshair is on {Pilot.Sighted()}");
        }
        else
        {
            // The hand pockets its gift a moment after taking it, and that is when it counts.
            Pilot.Wait(1);
        }
    }

    /// <summary>The cream in the claw, from the kiosk's counter or wherever it was left.</summary>
    private static bool HoldCream(Pilot pilot)
    {
        if (Pilot.Hands.CurrentItem is { ItemID: ItemID.Cream })
        {
            return true;
        }

        Pilot.EmptyBeak();
        pilot.GoOut();
        var can = World.Current.FindAll<ItemBase>()
            .Where(item => item.ItemID == ItemID.Cream && item.CanPickup() && !item.HasOwner())
            .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
        return can is not null && pilot.Work("the cream", () => can.rb.WorldCentreOfMass, Key.E, () => Pilot.Hands.CurrentItem == can);
    }

    /// <summary>Stands before the visitor, aims at the head and sprays until it counts, then stops the jet.</summary>
    private static void Spray(Pilot pilot, VisitorController visitor, Func<bool> done)
    {
        var feet = () => visitor.Transform.Position;
        var head = () => visitor.ragdoll["Head"].Transform.Position;
        if (!pilot.GoTo(feet, SprayingRange, seconds: 20) || (!Pilot.Land() && !pilot.GoTo(feet, SprayingRange, seconds: 5)))
        {
            return;
        }

        if (!pilot.AimAt(head, seconds: 2))
        {
            return;
        }

        Pilot.Press(Key.F);
        Pilot.WaitUntil(() => pilot.AimAt(head, seconds: 0.3f) && done(), SpraySeconds);
        Pilot.Press(Key.F);
    }
}
