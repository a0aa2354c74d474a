using Featherbrain.Game.Player;
using Qel;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The officers at work in the zoo: boxing the bird on the plaza, the SWAT officer over his fallen colleague, and a climb into the aviary.</summary>
internal sealed class LawExhibits : IExhibitSource
{
    private static readonly Spot Plaza = ZooMap.Plaza.ObservationPoints[1];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new Viewpoint("law-brawl", Plaza.At(2.2, 1.4, 2.6).Position, Plaza.Position + Vec.Up * 0.7f)
        {
            Prepare = () => Alert(Plaza),
            Seconds = 7.2f,
        },
        new Viewpoint("law-swat", Plaza.At(2.6, 1.6, 3.2).Position, Plaza.Position + Vec.Up * 0.7f)
        {
            Prepare = () => FellThePolice(Plaza),
            Seconds = 9.5f,
        },
        new Viewpoint("law-hatch", ZooMap.Aviary.Hatch.At(3.5, 2.2, -4.5).Position, ZooMap.Aviary.Hatch.Position + Vec.Up)
        {
            Prepare = () => Alert(ZooMap.Keys.Launcher),
            Seconds = 8.5f,
        },
    ];

    private static void PutBird(Spot spot)
    {
        // The police officer comes on duty in the first frame.
        Easel.RunFor(0.5f);
        var bird = World.Current.Find<QelCharacterController>()!;
        bird.Motor.Teleport(spot.Position + Vec.Up * 0.02f, spot.Rotation);
    }

    private static void Alert(Spot bird)
    {
        PutBird(bird);
        LawEnforcementManager.Find()!.SetPoliceCombatState();
    }

    private static void FellThePolice(Spot bird)
    {
        PutBird(bird);
        LawEnforcementManager.Find()!.Police!.OnHit();
    }
}
