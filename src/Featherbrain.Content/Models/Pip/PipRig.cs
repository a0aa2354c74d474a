namespace Featherbrain.Content.Models;

/// <summary>Pip in the scene. His triggers are those of <see cref="PipClips"/>.</summary>
public sealed class PipRig : AnimalRig
{
    internal PipRig(SceneObject model)
        : base(model, PipClips.Graph)
    {
        LookAt = AddLookAt(maxTurn: 55);
    }

    /// <summary>Give it a target; its <see cref="LookAtController.ik"/> is the look-at IK.</summary>
    public LookAtController LookAt { get; }

    /// <summary>Holds what he is given.</summary>
    public Transform Hand => Bone("HandSocket");
}
