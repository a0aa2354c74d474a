using Featherbrain.Content.Quests;
using Featherbrain.Content.Templates;
using static Featherbrain.Content.Clips.LockerClips;

namespace Featherbrain.Content.Zoo;

using LockerPlan = (string Name, QuestSO Quest, Spot Spot, SetPiece Piece, Template Contents, Template Key, string KeyTag, Spot KeySpot);

/// <summary>
/// The two lockers against the shed's front, each opened once by its own key during its own quest, and found open by any later
/// start. The key turns up when the quest starts; the padlock takes a press only while the bird holds its own key, which by then has
/// done the key's step, so the padlock can never be spent before the step that waits for it.
/// </summary>
internal static class ShedLockers
{
    public const string JetpackLocker = "JetpackLocker";
    public const string LauncherLocker = "LauncherLocker";

    private static readonly LockerPlan[] Lockers =
    [
        (JetpackLocker, LiftOff.Quest, ZooMap.Shed.JetpackLocker, LockerModels.JetpackLocker, Gadgets.JetPack, LockerKeys.Jetpack, Tags.KEY_UNLOCK_JETPACK,
            ZooMap.Keys.Jetpack),
        (LauncherLocker, HeavyArtillery.Quest, ZooMap.Shed.LauncherLocker, LockerModels.LauncherLocker, Weapons.Launcher, LockerKeys.Launcher,
            Tags.KEY_UNLOCK_PLOVANE, ZooMap.Keys.Launcher),
    ];

    public static void Build(SceneObject props)
    {
        foreach (var locker in Lockers)
        {
            Build(props, locker);
        }
    }

    private static void Build(SceneObject props, LockerPlan locker)
    {
        var root = props.AddAt(locker.Name, locker.Spot);
        var piece = locker.Piece.AddTo(root);
        var animator = piece.Add(new Animator { Graph = Locker });

        var door = piece.Child(Door);
        door.Add(new Body { IsKinematic = true });
        var leaf = door.AddChild("Leaf", new Vector3(-(float)LockerModels.Width / 2, (float)LockerModels.Height / 2, 0));
        leaf.Add(new BoxCollider { Size = new Vector3((float)LockerModels.Width, (float)LockerModels.Height, 0.06f) });

        // Just inside the door, where a bird on the ground in front can reach it.
        var contents = piece.AddChild(Contents, new Vector3(0, (float)LockerModels.Floor, 0.1f), active: false);
        contents.Add(new ItemSource(locker.Contents));

        var padlock = AddPadlock(door.Child("Hasp"), animator, locker.Name);
        Sound(animator, piece, Open, Unlocked, MachineSounds.Unlock);
        Sound(animator, piece, Swing, Swung, MachineSounds.DoorCreak);
        root.Add(new AutoPlayAnimItemOnQuestCompleted { questSO = locker.Quest, playAnimItem = padlock });

        var source = props.AddSource(locker.Key, locker.KeySpot);
        source.Object.SetActive(false);
        var watch = root.AddChild("Key watch", active: false);
        var keyhole = padlock.Object.Child("Keyhole");
        watch.Add(new OwnKeyActivator { expectedItemId = ItemID.Key, keyTag = locker.KeyTag, gos = [keyhole], isActive = true });
        watch.Add(new OnPlayerDropGameObjectActivator { expectedItemId = ItemID.Key, gos = [keyhole], isActive = false });
        root.Add(new EnableGameObjectOnStartQuest { triggeredQuests = [locker.Quest], gos = [source.Object, watch] });
        root.Add(new DisableGameObjectOnQuestCompleted { triggeredQuests = [locker.Quest], gos = [source.Object, watch] });
    }

    /// <summary>The guidance points at the padlock; only its keyhole, shown while the bird holds a key, takes the press.</summary>
    private static PlayAnimItem AddPadlock(SceneObject hasp, Animator animator, string name)
    {
        var padlock = hasp.AddChild(Padlock);
        padlock.AddModel(LockerModels.Padlock);
        padlock.Layer = GameLayers.Interactable;
        padlock.Add(new Body { IsKinematic = true });
        var keyhole = padlock.AddChild("Keyhole", active: false);
        keyhole.Layer = GameLayers.Interactable;
        keyhole.AddPickVolume(padlock.ModelBounds());
        padlock.Add<Outline>();
        return padlock.AddTagged(
            new PlayAnimItem { animator = animator, animationName = Open, questIdTrigger = name, offset = Vec.Up * 0.35f },
            [name]);
    }

    private static void Sound(Animator animator, SceneObject piece, string state, string moment, SoundClip clip)
    {
        animator.AddBehaviour(state, new StateMachineBehaviourEventRaiser { eventName = moment });
        piece.Add(new PlaySoundOnAnimationEvent { animator = animator, eventName = moment, audioSource = piece.AddSound(clip, range: 16) });
    }
}
