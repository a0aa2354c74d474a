/*
 * Handles a mouth in two ways: items of the Mouth type stay in the slot through the base logic,
 * while food is only carried there and swallowed after a short delay. Swallowing announces the
 * meal, returns the food to the pool, replaces an insect and sets a running visitor eating.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Npc;

/// <summary>Holds what is sucked or smoked, and swallows food.</summary>
public sealed class MouthSlot : EquipmentSlot
{
    private const float SwallowSeconds = 0.4f;

    [Inject]
    private IPublisher publisher = null!;

    public override bool TryEquip(ItemBase item)
    {
        // A refused item also takes this way: the base checks it again and returns false.
        if (!CanEquip(item) || item.InteractionType != NPCInteractionType.Food)
        {
            return base.TryEquip(item);
        }

        // The slot never records the food as equipped, so TryUnequip cannot give it back.
        item.OnPickup(equipPoint, config: false);
        Tween.Delay(SwallowSeconds, () => Swallow(item)).BoundTo(item);
        return true;
    }

    protected override bool IsValidItemType(ItemBase item) => item.InteractionType is NPCInteractionType.Food or NPCInteractionType.Mouth;

    /// <summary>An older insect that was eaten comes back somewhere else, so the garden never runs out.</summary>
    private static void ReplaceInsect(ItemBase food)
    {
        var type = food switch
        {
            FlyingInsectController flyer => flyer.Type,
            GroundInsectController crawler => crawler.Type,
            _ => (InsectType?)null,
        };
        if (type is { } eaten)
        {
            InsectSpawnSystem.Ins.SpawnInsectAtRandomPoint(eaten);
        }
    }

    private void Swallow(ItemBase food)
    {
        food.OnDrop();
        // Published before the return to the pool, because OnNPCAteItemHandler still reads the
        // item's id and tags.
        publisher.Publish(new OnNPCAteItem(food));
        Pool.Return(food.Object);
        ReplaceInsect(food);
        if (Visitor is { IsRunning: true } visitor)
        {
            visitor.ChangeState(new VisitorEatingState(visitor, food));
        }
    }
}
