namespace Featherbrain.Game.Items;

/// <summary>What a jet of flame does: it lights what burns, hits whoever doesn't, and leaves patches of fire on the ground.</summary>
public sealed class FlameParticleCollision : Component, IParticleContact
{
    private static readonly Quaternion LyingFlat = Quat.Euler(-90, 0, 0);

    public required ParticleEmitter flameParticle;
    public required Template fireFieldPrefab;
    public LayerMask layerGround;

    /// <summary>The layers of the patches that already burn.</summary>
    public LayerMask layerBurn;

    /// <summary>No new patch is laid this near to one.</summary>
    public float sphereRadius = 0.1f;

    private readonly List<ParticleContact> events = [];
    private readonly FoundOn<SceneObject, IFirable> firables = new(static struck => struck.Get<IFirable>());
    private readonly FoundOn<SceneObject, IHittable> hittables = new(static struck => struck.Get<IHittable>());
    private readonly Collider[] hits = new Collider[1];

    public void OnParticleContact(SceneObject struck)
    {
        flameParticle.GetContacts(struck, events);
        foreach (var contact in events)
        {
            if (layerGround.Contains(struck.Layer) && PhysicsQuery.OverlapSphere(contact.Point, sphereRadius, hits, layerBurn) == 0)
            {
                Pool.Rent(fireFieldPrefab, contact.Point, LyingFlat);
            }

            if (firables[struck] is { } fuel)
            {
                if (fuel.CanFire())
                {
                    fuel.Fire();
                }

                return;
            }

            if (hittables[struck] is { } victim && victim.CanBeHit())
            {
                victim.OnHit();
            }
        }
    }

    protected override void OnDisable() => firables.Clear();
}
