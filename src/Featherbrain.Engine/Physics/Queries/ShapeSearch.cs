/*
 * Finds the colliders that a convex shape meets, either along a straight move or standing still.
 * Each search first lets the physics world catch up with moved transforms, then takes candidates
 * from its collider index and tests them one by one against the exact shape. Results go into the
 * caller's span, whose length caps the returned count.
 */
namespace Featherbrain.Engine.Physics;

/// <summary>The three searches behind every query, for a shape of any kind.</summary>
internal static class ShapeSearch
{
    /// <summary>How far an endless cast goes.</summary>
    private const float Far = 2000f;

    public static bool First(in Convex shape, Vector3 direction, out Hit hit, float distance, LayerMask? mask, bool triggers)
    {
        // A buffer of one slot laid over the out parameter: a nearer hit pushes out the one
        // before, so the nearest remains.
        hit = default;
        return All(shape, direction, new Span<Hit>(ref hit), distance, mask, triggers, withOverlaps: false) > 0;
    }

    public static int All(
        in Convex shape, Vector3 direction, Span<Hit> hits, float distance, LayerMask? mask, bool triggers, bool withOverlaps)
    {
        direction = direction.Normalized();
        // Capped before the multiplication below, where infinity times a zero component of the
        // direction would give NaN.
        distance = MathF.Min(distance, Far);
        int count = 0;
        foreach (var proxy in Candidates(shape, direction * distance, triggers))
        {
            if (Sees(mask, proxy)
                && ShapeCast.Against(shape, direction, distance, proxy.Shape, out var touch)
                && (withOverlaps || touch.Distance > 0f))
            {
                count = Insert(hits, count, new Hit(proxy.Collider, touch.Point, touch.Normal, touch.Distance));
            }
        }

        return count;
    }

    public static int Overlaps(in Convex shape, Span<Collider> found, LayerMask? mask, bool triggers)
    {
        int count = 0;
        foreach (var proxy in Candidates(shape, Vector3.Zero, triggers))
        {
            // Unlike a cast, a full buffer keeps whichever colliders came first, in no order of
            // distance.
            if (count < found.Length && Sees(mask, proxy) && Gap.Overlap(shape, proxy.Shape))
            {
                found[count++] = proxy.Collider;
            }
        }

        return count;
    }

    /// <summary>No search with this shape standing still can find more than this.</summary>
    public static int MostOverlaps(in Convex shape) => Candidates(shape, Vector3.Zero, triggers: true).Count;

    /// <summary>
    /// Without a mask the left side is null, so any layer passes.
    /// </summary>
    private static bool Sees(LayerMask? mask, ColliderProxy proxy) => mask?.Contains(proxy.Collider.Object.Layer) ?? true;

    private static List<ColliderProxy> Candidates(in Convex shape, Vector3 move, bool triggers)
    {
        var world = PhysicsWorld.Current;
        world.Refresh();
        return world.Colliders.Along(shape.Position, shape.Reach(), move, wantSolids: true, triggers);
    }

    // Keeps the buffer sorted; when it is full the furthest hit falls out.
    private static int Insert(Span<Hit> hits, int count, Hit hit)
    {
        int place = count;
        // With 1 and 3 in a buffer of two, a hit at 2 overwrites the 3, and the count stays 2.
        // Equal distances keep their order of arrival.
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length)
            {
                hits[place] = hits[place - 1];
            }
        }

        if (place < hits.Length)
        {
            hits[place] = hit;
        }

        return Math.Min(count + 1, hits.Length);
    }
}
