namespace Featherbrain.Content.Crowd;

/// <summary>The keeper's hatch in the aviary's south bars: a door either side tells a person which side of it they are on.</summary>
public static class KeepersHatch
{
    private static readonly Vector3 DoorSize = new(2.2f, 2f, 0.5f);

    public static void Build(SceneObject parent)
    {
        Door(parent, Tags.IN_CAGE_DOOR, ZooMap.Aviary.HatchInside);
        Door(parent, Tags.OUT_CAGE_DOOR, ZooMap.Aviary.HatchOutside);
    }

    private static void Door(SceneObject parent, string tag, Spot spot)
    {
        var door = parent.AddAt(tag, spot);
        door.Tag = tag;
        door.Layer = GameLayers.Zone;
        door.Add(new BoxCollider { IsTrigger = true, Center = Vec.Up * (DoorSize.Y / 2), Size = DoorSize });
    }
}
