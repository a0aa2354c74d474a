/*
 * Maps each reserved point to its holder. Patrols and the like take a point through
 * GetAvailablePoint and must give it back with ReleasePoint or ReleaseAll; a holder who is
 * destroyed or inactive loses it when somebody next asks about it.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Keeps two people from heading for the same point.</summary>
public sealed class VisitorPointManager : Singleton<VisitorPointManager>
{
    private readonly Dictionary<Transform, INPCController> occupiedPoints = [];

    public static void ShuffleList<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            // The upper bound is left out of the draw, so i + 1 lets an item stay where it is.
            var other = Rng.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>A point that is held is refused to everyone, its holder included.</summary>
    public bool TryReservePoint(Transform? point, INPCController? visitor)
    {
        if (!point.Exists() || visitor is null || IsPointOccupied(point))
        {
            return false;
        }

        occupiedPoints[point] = visitor;
        return true;
    }

    public void ReleasePoint(Transform? point, INPCController? visitor)
    {
        // Only the holder can release, so a late call from someone else does not free a point that
        // has changed hands.
        if (point is not null && occupiedPoints.GetValueOrDefault(point) == visitor)
        {
            occupiedPoints.Remove(point);
        }
    }

    /// <summary>Ends everything that someone has reserved.</summary>
    public void ReleaseAll(INPCController visitor)
    {
        // Dictionary allows removal during enumeration in modern .NET, so no copy is needed.
        foreach (var (point, holder) in occupiedPoints)
        {
            if (holder == visitor)
            {
                occupiedPoints.Remove(point);
            }
        }
    }

    public bool IsPointOccupied(Transform? point)
    {
        if (point is null || !occupiedPoints.TryGetValue(point, out var holder))
        {
            return false;
        }

        if (holder.GetTransform() is { IsDestroyed: false, Object.IsActive: true })
        {
            return true;
        }

        // Asking also cleans up: the stale entry goes, and the point is free at once.
        occupiedPoints.Remove(point);
        return false;
    }

    /// <summary>Reserves a free one at random; null when all are taken.</summary>
    public Transform? GetAvailablePoint(IReadOnlyList<Transform>? points, INPCController visitor)
    {
        // Shuffles a copy, so the caller's own order and indexes hold. Null counts as an empty
        // list.
        List<Transform> shuffled = [.. points ?? []];
        ShuffleList(shuffled);
        return shuffled.Find(point => TryReservePoint(point, visitor));
    }
}
