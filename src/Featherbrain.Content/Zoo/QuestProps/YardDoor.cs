/*
 * Builds the sliding door and two locks of the same model at the same spot, one for show and one
 * that works. The DoorController holds the leaf, both locks and the quest; it is made first
 * because the working lock's ItemLockInteract needs it, along with the lock's animator and the
 * hidden key.
 */
using Featherbrain.Content.Quests;

namespace Featherbrain.Content.Zoo;

/// <summary>The sliding door between the aviary and the yard, and the lock above it that the second quest opens.</summary>
internal static class YardDoor
{
    public static void Build(SceneObject props)
    {
        var assembly = props.AddAt("Yard door", ZooMap.Aviary.SlidingDoor);
        var leaf = AviaryDoors.SlidingDoor.AddTo(assembly);
        leaf.Add(new Body { IsKinematic = true });

        var fakeLock = props.AddAt("Lock for show", ZooMap.Aviary.Lock);
        fakeLock.AddModel(QuestPropModels.Lock);
        var doorLock = props.AddAt("Lock", ZooMap.Aviary.Lock);
        doorLock.AddModel(QuestPropModels.Lock);
        var key = doorLock.AddChild(DoorLockClips.Key);
        key.AddModel(QuestPropModels.Key);
        key.SetActive(false);

        var door = assembly.Add(new DoorController { door = leaf.Transform, fakeLock = fakeLock, doorLock = doorLock, quest = OpenSesame.Quest });
        doorLock.AddFixture(new ItemLockInteract { animator = doorLock.Add(new Animator { Graph = DoorLockClips.Graph }), key = key, door = door }, tags: ["DoorLock"]);
        // Hidden last, which leaves only the lock for show visible at first.
        doorLock.SetActive(false);
    }
}
