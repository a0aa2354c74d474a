namespace Featherbrain.Content.Crowd;

/// <summary>The people: the visitors who come in at the lodge and go round the zoo, the doors of the hatch, and the seller.</summary>
public static class ZooCrowd
{
    private static readonly Vector3 DoorSize = new(2.2f, 2f, 0.5f);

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
        crowd.Add(new VisitorStealingTaskController
        {
            spawner = spawner,
            config = new StealingTaskConfig { taskMappings = [new(nameof(ItemID.Camera), Wearables.Camera, EquipmentSlotType.RightHook)] },
        });
        crowd.Add<OnNPCAteItemHandler>();
        Door(crowd, Tags.IN_CAGE_DOOR, ZooMap.Aviary.HatchInside);
        Door(crowd, Tags.OUT_CAGE_DOOR, ZooMap.Aviary.HatchOutside);
        Seller.Build(crowd);
    }

    private static Transform Point(SceneObject crowd, string name, Spot spot) => crowd.AddAt(name, spot).Transform;

    /// <summary>A limp body dragged through the hatch passes the outer door and then the inner one.</summary>
    private static void Door(SceneObject crowd, string tag, Spot spot)
    {
        var door = crowd.AddAt(tag, spot);
        door.Tag = tag;
        door.Layer = GameLayers.Zone;
        door.Add(new BoxCollider { IsTrigger = true, Center = Vec.Up * (DoorSize.Y / 2), Size = DoorSize });
    }
}
