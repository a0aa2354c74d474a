namespace Featherbrain.Content.Templates;

/// <summary>What the weapons' templates share.</summary>
internal static class WeaponKit
{
    /// <summary>A character's own collider and its limbs.</summary>
    public static readonly LayerMask People = LayerMask.Of(GameLayers.Npc, GameLayers.Ragdoll);

    public static readonly LayerMask Limbs = LayerMask.Of(GameLayers.Ragdoll);

    /// <summary>The toys are modelled with their handle on the origin.</summary>
    public static readonly Grip ByTheHandle = new(Handle: (-0.005, -0.01, 0));

    /// <summary>A loose item that points at the crosshair while the bird holds it.</summary>
    public static T AddAimed<T>(this SceneObject root, T item, Transform? muzzle = null, Xyz turn = default, float mass = 0.8f)
        where T : ItemBase
    {
        root.AddLoose(item, mass, grip: ByTheHandle);
        root.Add(new CrosshairAim(item, turn) { muzzle = muzzle });
        return item;
    }

    /// <summary>Lets its solid collider pass a person's capsule, so that it lands on the person.</summary>
    public static void PassCapsules(this SceneObject root) => root.Require<Collider>().ExcludeLayers = LayerMask.Of(GameLayers.Npc);

    /// <summary>Makes it a small ball that flies.</summary>
    public static SphereCollider AddFlight(this SceneObject root, float radius, float mass, bool falls)
    {
        root.Layer = GameLayers.Projectile;
        root.Add(new Body { Mass = mass, UseGravity = falls, IsContinuous = true, Locks = AxisLocks.Rotation });
        return root.Add(new SphereCollider { Radius = radius });
    }

    /// <summary>An effect with a sound, which goes back to the pool by itself.</summary>
    public static Template Heard(this Effect effect, float seconds, float volume, params SoundClip[] sounds) => new(effect.Name, root =>
    {
        effect.AddTo(root, playsOnEnable: true);
        root.Add(new ImpactScript { audioSource = root.AddSound(null, volume), impactSounds = sounds, despawnTimer = seconds });
    });
}
