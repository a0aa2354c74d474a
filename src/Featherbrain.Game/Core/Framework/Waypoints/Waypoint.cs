/*
 * Describes a sphere around the component's position and keeps the set of those who occupy it.
 * Several can hold it at once. The same one counts once however often it calls Occupy, so a single
 * Release ends its hold.
 */
namespace Featherbrain.Game.Core;

/// <summary>A spot that creatures head for and reserve.</summary>
public sealed class Waypoint : Component
{
    private static readonly Color DebugColor = new(0.13f, 0.7f, 0.2f);

    public float radius;

    private readonly HashSet<object> occupied = new(8);

    public Vector3 Center => Transform.Position;

    public Vector3 Forward => Transform.Forward;

    public Vector3 RandomInSphere => Center + (Rng.InsideSphere() * radius);

    public void Occupy(object actor) => occupied.Add(actor);

    public void Release(object actor) => occupied.Remove(actor);

    public bool IsOccupied() => occupied.Count > 0;

    public bool IsOccupied(object actor) => occupied.Contains(actor);

    protected override void OnDrawDebug() => DebugDraw.Sphere(Center, radius, DebugColor);
}
