namespace Featherbrain.Content.Models;

/// <summary>An animal's model in the scene, with its animator.</summary>
public abstract class AnimalRig(SceneObject model, AnimationGraph graph)
{
    public SceneObject Model { get; } = model;

    public Animator Animator { get; } = model.Add(new Animator { Graph = graph });

    /// <summary>Root first, the head last; they face +Z.</summary>
    public Transform[] NeckBones => [Bone("Neck"), Bone("Head")];

    protected Transform Bone(string name) => Model.Child(name).Transform;

    protected LookAtController AddLookAt(float maxTurn) =>
        Model.Add(new LookAtController { ik = Model.Add(new LookAtIK { bones = NeckBones, maxAngle = maxTurn }) });
}
