namespace Featherbrain.Engine.Physics;

/// <summary>
/// Lets a limb that was animated through a wall, such as an arm between bars, pass through that wall until it is back on the
/// body's side. Made solid where it is, it would pin the whole ragdoll there.
/// </summary>
internal sealed class ReachThrough
{
    /// <summary>Anything flatter is a floor, which pushes a limb back up by itself.</summary>
    private const float SteepestFloor = 0.5f;

    private readonly List<(Muscle Limb, Collider Wall)> crossings = [];
    private readonly Hit[] hits = new Hit[32];

    public void Find(Ragdoll ragdoll)
    {
        foreach (var limb in ragdoll.Muscles)
        {
            var (from, to) = (Middle(ragdoll.Pelvis), Middle(limb));
            foreach (var hit in hits.AsSpan(0, PhysicsQuery.RaycastAll(from, to - from, hits, Vector3.Distance(from, to), triggers: false)))
            {
                if (hit.Body is null && hit.Normal.Y < SteepestFloor && limb.Collider.CanCollideWith(hit.Collider))
                {
                    limb.Collider.Ignore(hit.Collider);
                    crossings.Add((limb, hit.Collider));
                }
            }
        }
    }

    /// <summary>Makes each wall solid again for the limbs that have come back, or for all of them.</summary>
    public void Release(bool all = false)
    {
        for (int i = crossings.Count - 1; i >= 0; i--)
        {
            var (limb, wall) = crossings[i];
            if (all || !IsBehind(limb, wall))
            {
                limb.Collider.Ignore(wall, ignore: false);
                crossings.RemoveAt(i);
            }
        }
    }

    private static Vector3 Middle(Muscle limb) => limb.Collider.CurrentShape.Position;

    private static bool IsBehind(Muscle limb, Collider wall) =>
        wall.IsRunning && Gap.Overlap(Convex.Capsule(Middle(limb.Ragdoll.Pelvis), Middle(limb), 0f), wall.CurrentShape);
}
