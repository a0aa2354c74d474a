namespace Featherbrain.Content.Crowd;

/// <summary>
/// The keeper's hatch in the aviary's south bars: a door either side tells a person which side of it they are on, and
/// whoever ends up inside climbs out through it.
/// </summary>
public static class KeepersHatch
{
    private static readonly Vector3 DoorSize = new(2.2f, 2f, 0.5f);

    public static void Build(SceneObject parent)
    {
        Door(parent, Tags.IN_CAGE_DOOR, ZooMap.Aviary.HatchInside);
        Door(parent, Tags.OUT_CAGE_DOOR, ZooMap.Aviary.HatchOutside);
    }

    /// <summary>After the mesh is baked. It starts inside, so that the way out is the escape.</summary>
    public static void Link(SceneObject stage) => stage.AddChild("Keeper's hatch").Add(new NavLink
    {
        StartPoint = ZooMap.Aviary.HatchInside.Position,
        EndPoint = ZooMap.Aviary.HatchOutside.Position,
    });

    private static void Door(SceneObject parent, string tag, Spot spot)
    {
        var door = parent.AddAt(tag, spot);
        door.Tag = tag;
        door.Layer = GameLayers.Zone;
        door.Add(new BoxCollider { IsTrigger = true, Center = Vec.Up * (DoorSize.Y / 2), Size = DoorSize });
    }
}
