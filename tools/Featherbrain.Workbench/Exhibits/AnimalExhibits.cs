using Featherbrain.Game.Animals;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>Duchess, Pip and the cat, and their clips; and Pip and the cat at their lives in the zoo.</summary>
internal sealed class AnimalExhibits : IExhibitSource
{
    private static readonly Vector3 PipsCage = ZooMap.Aviary.PipCage.Position;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new ModelSheet("figure-Duchess", subject => subject.AddDuchess()),
        new ModelSheet("figure-Pip", subject => subject.AddPip()) { Seconds = 0.1f },
        new ModelSheet("figure-Cat", subject => subject.AddCat()) { Seconds = 0.1f },
        new ClipSheet("clips-Duchess", subject => subject.AddDuchess().Animator),
        new ClipSheet("clips-Pip", subject => subject.AddPip().Animator) { Angle = new Angle("nearly front", 16, 8) },
        new ClipSheet("clips-Cat", subject => subject.AddCat().Animator) { Angle = new Angle("nearly side", 62, 14) },

        // The door opens as the padlock would open it; by then he has flown out and is on his way to a perch. The cat is sent to bed from
        // near its leap, which it is in the middle of at the first shot.
        new Viewpoint("life-Pip-out", PipsCage + new Vector3(-2.2f, 1.6f, -2.4f), PipsCage + new Vector3(0, 0.9f, 0)) { Prepare = FreePip, Seconds = 2.4f },
        new Viewpoint("life-Pip-perched", new Vector3(1.2f, 0.5f, -2.2f), new Vector3(0, 0.3f, 0)) { Prepare = FreePip, Seconds = 40, Subject = Pip },
        new Viewpoint("life-Cat-leap", new Vector3(-2.6f, 0.8f, 2.6f), new Vector3(0, 0.3f, 0)) { Prepare = SendCatToBed, Seconds = 3.4f, Subject = Cat },
        new Viewpoint("life-Cat-asleep", new Vector3(-1.6f, 1.4f, 1.9f), new Vector3(0, 0.1f, 0)) { Prepare = SendCatToBed, Seconds = 16, Subject = Cat },
    ];

    private static Vector3 Cat() => World.Current.Find<Cat>()!.Transform.Position;

    private static Vector3 Pip() => World.Current.Find<LittleMonkeyController>()!.Transform.Position;

    private static void FreePip() => World.Current.Find<LittleMonkeyController>()!.ChangeState(World.Current.Find<LittleMonkeyOpenCageDoorState>());

    private static void SendCatToBed()
    {
        var cat = World.Current.Find<Cat>()!;
        cat.Transform.Position = ZooMap.Shed.CatJump.At(1.5, 0, 2).Position;
        cat.stateMachine.ChangeState<CatGoToSleepState>();
    }
}
