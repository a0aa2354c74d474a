namespace Featherbrain.Content.Models;

/// <summary>Duchess in the scene. Her states are those of <see cref="DuchessClips"/>.</summary>
public sealed class DuchessRig : AnimalRig
{
    internal DuchessRig(SceneObject model)
        : base(model, DuchessClips.Graph)
    {
        LookAt = AddLookAt(maxTurn: 35);
        foreach (var hidden in new[] { Hat, Glasses, WaterBottle, HorseMask, TouristTouches, model.Child("Handkerchief") })
        {
            hidden.SetActive(false);
        }
    }

    /// <summary>Give it a target.</summary>
    public LookAtController LookAt { get; }

    /// <summary>Holds what she is given. Its first child, hidden at first, is the handkerchief that she takes things with.</summary>
    public Transform Trunk => Bone("TrunkSocket");

    /// <summary>Just above her head, for a bubble or her snores.</summary>
    public Transform Overhead => Bone("Overhead");

    public SceneObject Hat => Model.Child("Hat");

    public SceneObject Glasses => Model.Child("Glasses");

    public SceneObject WaterBottle => Model.Child("WaterBottle");

    public SceneObject HorseMask => Model.Child("HorseMask");

    /// <summary>A loud shirt and a suitcase.</summary>
    public SceneObject TouristTouches => Model.Child("TouristTouches");
}
