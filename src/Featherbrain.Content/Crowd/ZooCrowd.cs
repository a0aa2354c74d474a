namespace Featherbrain.Content.Crowd;

/// <summary>The people: the visitors who come in at the lodge and go round the zoo, the keeper's hatch, and the seller.</summary>
public static class ZooCrowd
{
    /// <summary>Deep enough under the floor that nothing which stands on it reaches down so far.</summary>
    private const float CatcherDepth = -8f;
    private const float CatcherThickness = 6f;
    private const float CatcherMargin = 60f;

    public static void Build(SceneObject stage)
    {
        var crowd = stage.AddChild("Crowd");
        crowd.Add<VisitorPointManager>();
        var spawner = crowd.Add(new VisitorSpawner
        {
            visitorPrefabs = [.. VisitorTemplates.All],
            spawnPoints = [Point(crowd, "Spawn", ZooMap.Gate.VisitorSpawn)],
            despawnPoints = [Point(crowd, "Exit", ZooMap.Gate.VisitorExit)],
            observePoints = [.. ZooMap.Plaza.ObservationPoints.Select(spot => Point(crowd, "Observe", spot))],
            interactPoints = [.. ZooMap.Plaza.InteractionPoints.Select(spot => Point(crowd, "Interact", spot))],
            toiletPoint = Point(crowd, "Toilet", ZooMap.Toilet.Point),
            visitorParent = crowd.AddChild("Visitors").Transform,
            playerInteraction = stage.Find<PlayerInteraction>(),
        });
        var loot = new StealingTaskConfig
        {
            taskMappings =
            [
                new(nameof(ItemID.Camera), Wearables.Camera, EquipmentSlotType.RightHook),
                new(nameof(ItemID.Hat), Wearables.SunHat, EquipmentSlotType.LeftHook),
                new(nameof(ItemID.SmallKey), Wearables.SmallKey, EquipmentSlotType.LeftHook),
                new(nameof(ItemID.Zippo), Gadgets.Lighter, EquipmentSlotType.RightHook),
            ],
        };
        crowd.Add(new VisitorStealingTaskController { spawner = spawner, config = loot });
        crowd.Add(new StolenItemReturner { spawner = spawner, config = loot });
        crowd.Add<OnNPCAteItemHandler>();
        var gust = crowd.AddChild("Gust");
        crowd.Add(new HatGust { spawner = spawner, sound = gust.AddSound(ImpactSounds.Gust, range: 20) });
        KeepersHatch.Build(crowd);
        Seller.Build(crowd);
        Catcher(crowd);
    }

    /// <summary>Under the whole zoo and well beyond its wall: whoever falls out of the world is put back into it.</summary>
    private static void Catcher(SceneObject crowd)
    {
        var grounds = ZooMap.Grounds;
        var catcher = crowd.AddChild("Fall-out catcher", new Vector3(grounds.Center.X, CatcherDepth, grounds.Center.Z));
        catcher.Layer = GameLayers.Zone;
        catcher.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(grounds.Size.X + CatcherMargin, CatcherThickness, grounds.Size.Z + CatcherMargin) });
        catcher.Add<OnTriggerNPCDespawner>();
    }

    private static Transform Point(SceneObject crowd, string name, Spot spot) => crowd.AddAt(name, spot).Transform;
}
