/*
 * Casts a ray at every physics step and reduces what it hits to one surface type, raising an event
 * only when that type changes. The first hit whose collider carries an actor decides, through the
 * tag mappings. Actors are looked up through a cache, and one hit buffer is reused for every step.
 */
namespace Featherbrain.Game.Core;

/// <summary>Tells the surface by the tags of the first actor along a ray, at every physics step.</summary>
public sealed class RaycastSurfaceSensor : Component, ISurfaceSensor
{
    public Vector3 offset;
    public Vector3 direction;
    public float distance;
    public LayerMask layerMask;

    /// <summary>The first that fits decides.</summary>
    public List<TagSurfaceMapping> tagSurfaceMappings = [];

    /// <summary>
    /// Room for four hits, which limits how many colliders one step can look through.
    /// </summary>
    private readonly Hit[] hits = new Hit[4];
    private readonly ActorCache cachedActors = new();

    public event Action<Vector3, SurfaceType>? OnSurfaceChanged;

    public SurfaceType CurrentSurface { get; private set; }

    private Vector3 Origin => Transform.Position + offset;

    public void Dispose()
    {
        cachedActors.Clear();
        hits.CleanUp();
    }

    protected override void OnFixedUpdate()
    {
        hits.CleanUp();
        var count = PhysicsQuery.RaycastAll(Origin, direction, hits, distance, layerMask);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (cachedActors.GetActor(hit.Collider) is { } actor)
            {
                SetSurface(hit.Point, GetSurface(actor));
                return;
            }
        }

        // No hit at all means air, while hits without an actor mean an unknown surface. Neither
        // has an actor's hit point to report, so zero is passed.
        SetSurface(Vector3.Zero, count == 0 ? SurfaceType.Air : SurfaceType.Unknown);
    }

    protected override void OnDrawDebug() => DebugDraw.Line(Origin, Origin + (direction * distance), Color.Red);

    private SurfaceType GetSurface(IActor actor)
    {
        foreach (var mapping in tagSurfaceMappings)
        {
            // An actor without a tagger fits no mapping and ends up as Unknown.
            if (actor.Tagger?.Has(mapping.tag) == true)
            {
                return mapping.surfaceType;
            }
        }

        return SurfaceType.Unknown;
    }

    private void SetSurface(Vector3 point, SurfaceType surface)
    {
        if (surface != CurrentSurface)
        {
            // Set before the event, so handlers that read CurrentSurface see the new value.
            CurrentSurface = surface;
            OnSurfaceChanged?.Invoke(point, surface);
        }
    }
}
