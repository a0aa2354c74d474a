using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Take a bottle from the stand by the pond, fill the pump's tub, dip the bottle in it and bring it to Duchess.</summary>
internal sealed class ThirstyWorkScript : QuestScript
{
    private const float TubBottom = 0.12f;

    /// <summary>How high the water stands before a bottle is worth dipping.</summary>
    private const float DeepEnough = 0.4f;

    private const float FillSeconds = 6;

    private const int Dips = 4;

    public ThirstyWorkScript()
        : base(6)
    {
        On("fill", pilot =>
        {
            var step = Step;
            for (var dip = 0; dip < Dips && !Passed(step)(); dip++)
            {
                if (!HoldBottle(pilot, ItemID.WaterFillableEmpty) || World.Current.Find<WaterMachine>() is not { } pump)
                {
                    return false;
                }

                if (pump.Level < DeepEnough && !pump.IsOn && !pilot.Work("the pump", () => pump.Position + (Vec.Up * 0.9f), Key.E, () => pump.IsOn))
                {
                    continue;
                }

                Pilot.WaitUntil(() => pump.Level >= DeepEnough, FillSeconds);
                // A hovering bird drifts, so it hops into the tub and stands on its bottom, and the bottle dips from there.
                var inTub = () => pump.Transform.Position + (Vec.Up * TubBottom);
                if (pilot.GoTo(inTub, 0.3f, seconds: 15) && (Pilot.Land() || pilot.GoTo(inTub, 0.3f, seconds: 5)))
                {
                    Pilot.Press(Key.F);
                    if (!Pilot.WaitUntil(Passed(step), FillSeconds))
                    {
                        var bottle = (WaterFillableItem)Pilot.Hands.CurrentItem!;
                        Pilot.Note($"the dip drew nothing: the bottle's mouth at {bottle.colliderTrigger.Transform.Position - pump.Transform.Position:0.00} from the pump, level {bottle.Level:0.00}, the tub's {pump.Level:0.00}");
                    }
                }
            }

            return Passed(step)();
        });
        On("bring", pilot =>
        {
            var step = Step;
            if (World.Current.Find<ElephantController>() is not { } duchess || !HoldBottle(pilot, ItemID.WaterFillableFull))
            {
                return false;
            }

            Pilot.Land();
            pilot.GoIntoYard();
            return pilot.Work("Duchess", () => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f)), Key.E, Passed(step), reach: 2f);
        });
    }

    /// <summary>A bottle of that kind in the claw, from the stand or wherever one lies.</summary>
    private static bool HoldBottle(Pilot pilot, ItemID kind)
    {
        if (Pilot.Hands.CurrentItem is { } held && held.ItemID == kind)
        {
            return true;
        }

        Pilot.EmptyBeak();
        pilot.GoOut();
        if (Lying(kind) is not { } bottle)
        {
            Pilot.Note($"no {kind} to be had");
            return false;
        }

        return pilot.Work("the bottle", () => bottle.rb.WorldCentreOfMass, Key.E, () => Pilot.Hands.CurrentItem == bottle);
    }

    private static ItemBase? Lying(ItemID kind) => World.Current.FindAll<ItemBase>()
        .Where(item => item.ItemID == kind && item.CanPickup() && !item.HasOwner() && !ZooMap.Pond.RollbackZone.Contains(item.Transform.Position))
        .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
}
