using Featherbrain.Content.Clips;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>A locker of the keeper's shed as its padlock springs and its door swings open.</summary>
internal sealed class LockerExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new ClipSheet("clips-Locker", Locker) { States = [LockerClips.Open, LockerClips.Swing], Angle = new Angle("nearly front", 25, 10) },
    ];

    // The model alone, with the padlock and the jet pack where the zoo hangs and lays them.
    private static Animator Locker(SceneObject subject)
    {
        var piece = LockerModels.JetpackLocker.AddTo(subject);
        piece.Child(LockerClips.Door).Child("Hasp").AddChild(LockerClips.Padlock).AddModel(LockerModels.Padlock);
        piece.AddChild(LockerClips.Contents, new Vector3(0, (float)LockerModels.Floor, 0.1f), active: false).AddModel(GadgetModels.JetPack);
        return piece.Add(new Animator { Graph = LockerClips.Locker });
    }
}
