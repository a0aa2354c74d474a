namespace Featherbrain.Game.Quests;

/// <summary>Chooses the item nearest to a pivot; of equally near ones, the first.</summary>
public sealed class FindNearestItemStrategy(Transform pivotPoint) : IFindItemStrategy
{
    public ItemBase? Find(IReadOnlyList<ItemBase> items)
    {
        return items.Where(item => item.Exists()).MinBy(item => Vector3.DistanceSquared(pivotPoint.Position, item.Transform.Position));
    }
}
