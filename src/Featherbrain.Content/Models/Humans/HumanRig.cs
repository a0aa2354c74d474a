namespace Featherbrain.Content.Models;

/// <summary>A person in the scene: one skeleton and animator, and one or more skins of which the first is on show.</summary>
public sealed class HumanRig
{
    private const float MaxHeadTurn = 55;

    internal HumanRig(SceneObject character, HumanLook[] looks)
    {
        Model = character.AddModel(HumanSkeleton.Rig);
        var bones = HumanSkeleton.Rig.Nodes.Where(node => node.Kind == ModelNodeKind.Bone).Select(node => Bone(node.Name)).ToArray();
        Skins = [.. looks.Select((look, index) => AddSkin(look.Model, bones, isShown: index == 0))];
        ShockSkeleton = AddSkin(Models.ShockSkeleton.Bones, bones, isShown: false, Models.ShockSkeleton.Ivory).Object;
        Animator = Model.Add(new Animator { Graph = HumanGraph.Graph, RootMotionTarget = character.Transform });
        var neck = Model.Add(new LookAtIK { bones = [Bone("Neck"), Bone("Head")], maxAngle = MaxHeadTurn });
        LookAt = Model.Add(new LookAtController { ik = neck });
        Model.Add(new Footwork { animator = Animator, leftFoot = Bone("FootL"), rightFoot = Bone("FootR") });
        Model.Add(new HairTuck { hairdo = Bone("Hairdo"), hatSocket = HatSocket, faceSocket = FaceSocket });
    }

    public SceneObject Model { get; }

    /// <summary>Its states are those of <see cref="HumanGraph"/>.</summary>
    public Animator Animator { get; }

    /// <summary>One for each look, each on an object of its own and with all the face shapes.</summary>
    public SkinnedMeshRenderer[] Skins { get; }

    /// <summary>The skin that is on show.</summary>
    public SkinnedMeshRenderer Skin => Array.Find(Skins, static skin => skin.Object.IsActiveSelf) ?? Skins[0];

    /// <summary>Hidden until somebody is shocked.</summary>
    public SceneObject ShockSkeleton { get; }

    /// <summary>Give it a target.</summary>
    public LookAtController LookAt { get; }

    public Transform HatSocket => Bone("HatSocket");

    /// <summary>On the bridge of the nose.</summary>
    public Transform FaceSocket => Bone("FaceSocket");

    public Transform MouthSocket => Bone("MouthSocket");

    public Transform RightHand => Bone("GripR");

    public Transform LeftHand => Bone("GripL");

    /// <summary>At the belt. Clips that use what hangs here carry the hook itself to the hand.</summary>
    public Transform RightHook => Bone("HookR");

    public Transform LeftHook => Bone("HookL");

    public Transform RightFoot => Bone("InstepR");

    public Transform LeftFoot => Bone("InstepL");

    public Transform Back => Bone("Back");

    public Transform Overhead => Bone("Overhead");

    public Transform Heart => Bone("Heart");

    /// <summary>Of the trousers, pointing back and down.</summary>
    public Transform Seat => Bone("Seat");

    public Transform Bone(string name) => Model.Child(name).Transform;

    private SkinnedMeshRenderer AddSkin(Model model, Transform[] bones, bool isShown, Material? material = null)
    {
        var skin = Model.AddChild(model.Name);
        skin.SetActive(isShown);
        return skin.Add(new SkinnedMeshRenderer { Mesh = model.Mesh!, Bones = bones, Material = material ?? Material.Default });
    }
}
