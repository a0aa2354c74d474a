using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Crowd;

/// <summary>
/// The keeper's hatch in the aviary's south bars: a flap that swings in when something is pushed through from outside and
/// falls shut behind it, but will not swing out; a door either side tells a person which side of it they are on; and
/// whoever ends up inside climbs out through it. Until the yard door has been opened it is bolted shut, and it stays
/// unbolted in every game after that.
/// </summary>
public static class KeepersHatch
{
    /// <summary>How far the flap opens, in degrees. It opens inwards, the hinge's negative way.</summary>
    public const float Swing = 85f;

    private const float HingeDrop = 0.03f;
    private const float FlapShare = 0.94f;

    private static readonly Vector3 DoorSize = new(2.2f, 2f, 0.5f);

    public static SceneObject Build(SceneObject parent)
    {
        // Its collider has to find the body already there, or it would stand as part of the scenery. A little short of the
        // opening, so that it swings clear of the sill and of the bars above.
        var hatch = ZooMap.Aviary.Hatch;
        var flap = parent.AddChild("Keeper's hatch flap", hatch.Position + Vec.Up * (ZooMap.Aviary.HatchSize.Y - HingeDrop), hatch.Euler, active: false);
        AviaryDoors.HatchFlap.AddTo(flap).Transform.LocalScale = new Vector3(1f, FlapShare, 1f);
        flap.Add(new Body { Mass = 5f, AngularDrag = 3f });
        flap.Add(new HingeJoint { HoldsToWorld = true, Axis = Vec.Right, MinAngle = -Swing, MaxAngle = 0f });
        flap.SetActive(true);
        Bolt(parent);
        Door(parent, Tags.IN_CAGE_DOOR, ZooMap.Aviary.HatchInside);
        Door(parent, Tags.OUT_CAGE_DOOR, ZooMap.Aviary.HatchOutside);
        return flap;
    }

    /// <summary>After the mesh is baked. It starts inside, so that the way out is the escape.</summary>
    public static void Link(SceneObject stage) => stage.AddChild("Keeper's hatch").Add(new NavLink
    {
        StartPoint = ZooMap.Aviary.HatchInside.Position,
        EndPoint = ZooMap.Aviary.HatchOutside.Position,
    });

    // Until then a bolt holds the flap shut: bars to the bird and to people, nothing to the aim, throws and shots.
    private static void Bolt(SceneObject parent)
    {
        var hatch = ZooMap.Aviary.Hatch;
        var size = new Vector3(ZooMap.Aviary.HatchSize.X, ZooMap.Aviary.HatchSize.Y, 0.24f);
        var bolt = parent.AddChild("Keeper's hatch bolt", hatch.Position, hatch.Euler);
        bolt.Layer = Surface.Bars.Layer;
        bolt.Tag = Surface.Bars.Tag;
        bolt.Add(new BoxCollider { Center = Vec.Up * (size.Y / 2), Size = size });
        var later = QuestLine.All.SkipWhile(quest => quest != OpenSesame.Quest).Skip(1);
        parent.Add(new DisableGameObjectOnQuestCompleted { triggeredQuests = [OpenSesame.Quest], gos = [bolt] });
        parent.Add(new SetActiveGameObjectOnStartQuest { isActive = false, triggeredQuests = [.. later], gos = [bolt] });
    }

    private static void Door(SceneObject parent, string tag, Spot spot)
    {
        var door = parent.AddAt(tag, spot);
        door.Tag = tag;
        door.Layer = GameLayers.Zone;
        door.Add(new BoxCollider { IsTrigger = true, Center = Vec.Up * (DoorSize.Y / 2), Size = DoorSize });
    }
}
