using static Featherbrain.Game.Contracts.GameLayers;

namespace Featherbrain.Content.Player;

/// <summary>Which layers pass through each other, and the masks that rays use.</summary>
public static class LayerRules
{
    /// <summary>What can't be seen through.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Default, Ground, Water);

    public static readonly LayerMask Pickable = LayerMask.Of(Item, Interactable);

    /// <summary>What a throw or a shot can be aimed at.</summary>
    public static readonly LayerMask Targets = Scenery | LayerMask.Of(Npc, GameLayers.Ragdoll, Item);

    /// <summary>
    /// How fast a standing person's limbs may knock what lies about. They follow their clip whatever is in the way, and a
    /// boxing or rising officer's forearm would bat a bottle across the zoo.
    /// </summary>
    public const float LimbShove = 3f;

    // A collider that needs an exception, such as an enemy's pellet, names it in its IncludeLayers.
    private static readonly (int Layer, int[] PassesThrough)[] Rules =
    [
        (GameLayers.Player, [EquippedItem, GameLayers.Projectile, GameLayers.Ragdoll]),
        (Bars, [Item, EquippedItem, GameLayers.Projectile]),
        (EquippedItem, [EquippedItem, GameLayers.Projectile, Npc, GameLayers.Ragdoll]),
        (GameLayers.Projectile, [GameLayers.Projectile]),
        // What is thrown at a person strikes the limbs, which feel it, and not the capsule they walk in.
        (Npc, [GameLayers.Ragdoll, Item]),
    ];

    public static void Build(SceneObject stage)
    {
        foreach (var (layer, others) in Rules)
        {
            foreach (var other in others)
            {
                PhysicsWorld.Current.Layers.Ignore(layer, other);
            }
        }

        PhysicsWorld.Current.Layers.LimitPush(GameLayers.Ragdoll, Item, LimbShove);
    }
}
