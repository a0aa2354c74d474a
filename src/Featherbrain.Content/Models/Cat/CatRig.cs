namespace Featherbrain.Content.Models;

/// <summary>The cat in the scene. Its states are those of <see cref="CatClips"/>.</summary>
public sealed class CatRig : AnimalRig
{
    internal CatRig(SceneObject model)
        : base(model, CatClips.Graph)
    {
    }
}
