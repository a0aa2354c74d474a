using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Snatch the hat that a visitor carries to the aviary's bars, and hand it to Duchess in her yard.</summary>
internal sealed class HatTrickScript : QuestScript
{
    /// <summary>Long enough for a new visitor to come in at the gate with the hat.</summary>
    private const float HangSeconds = 10;

    public HatTrickScript()
        : base(3)
    {
        On("steal", pilot =>
        {
            var step = Step;
            if (!Pilot.WaitUntil(() => Hat() is not null, HangSeconds))
            {
                Pilot.Note("no visitor carries a hat");
                return false;
            }

            pilot.GoOut();
            return pilot.Work("the hat", () => Hat()?.Position ?? Pilot.Here, Key.E, Passed(step));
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

    /// <summary>A hat that a visitor wears or carries.</summary>
    private static ItemBase? Hat() => World.Current.FindAll<VisitorController>()
        .SelectMany(visitor => new[] { visitor.leftHookSlot, visitor.rightHookSlot, visitor.headSlot })
        .Select(slot => slot?.EquippedItem)
        .Where(item => item is { ItemID: ItemID.Hat })
        .MinBy(item => Vector3.Distance(item!.Position, Pilot.Here));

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
