namespace Featherbrain.Content.Models;

/// <summary>Pip in the scene. His triggers are those of <see cref="PipClips"/>.</summary>
public sealed class PipRig : AnimalRig
{
    internal PipRig(SceneObject model)
        : base(model, PipClips.Graph)
    {
        // He only ever watches the bird, so his neck does the turning itself and fades out when the bird is behind him.
        Look = model.Add(new AnimalLookAt { neckBones = NeckBones, maxAngle = 100, maxDistance = 12 });
    }

    /// <summary>Give it a target.</summary>
    public AnimalLookAt Look { get; }

    /// <summary>Holds what he is given.</summary>
    public Transform Hand => Bone("HandSocket");
}
