/*
 * Makes two matching sets of views from one table of places: one of the running game, one of a
 * stage that BuildGrounds fills. Views writes each set, and a null build stands for the game. Each
 * place gives a view from behind the bird and one from the air, after one view of the whole zoo,
 * so a new row in Places adds four pictures.
 */
namespace Featherbrain.Workbench.Exhibits;

/// <summary>Each place in the zoo from the bird's height and from the air: "zoo-" as it is played, "grounds-" with nobody in it.</summary>
internal sealed class ZooExhibits : IExhibitSource
{
    /// <summary>
    /// Bird gives the eye view and the heading of both views; Place is what the air view looks at.
    /// </summary>
    private static readonly (string Name, Spot Bird, Vector3 Place)[] Places =
    [
        ("start", ZooMap.Aviary.Start, ZooMap.Aviary.Start.At(0, 0, 7)),
        ("climbs", new Spot(0, 0, 16, 320), ZooMap.Aviary.ClimbingWall),
        ("loot", new Spot(3.5, 0, 19.6, 5), ZooMap.Aviary.RewardNiche),
        ("bars", new Spot(0.5, 0, 16.5, 185), ZooMap.Aviary.Hatch),
        ("yard", new Spot(11.5, 0, 15.5, 60), ZooMap.Yard.Inside.Center),
        ("duchess", new Spot(6, 0, 19.6, 90), ZooMap.Yard.Duchess),
        ("plaza", new Spot(1, 0, -8, 355), ZooMap.Plaza.Fountain),
        ("fountain", new Spot(2, 0, 4.5, 200), ZooMap.Plaza.Fountain),
        ("stall", new Spot(-6, 0, 0, 275), ZooMap.Stall.Building),
        ("kiosk", new Spot(5, 0, 0.5, 80), ZooMap.Kiosk.Building),
        ("pond", new Spot(-18.5, 0, -8.4, 230), ZooMap.Pond.Bridge),
        ("garden", new Spot(-22, 0, 10.5, 335), ZooMap.Garden.Centre),
        ("rockery", new Spot(-25, 0, 18.2, 0), ZooMap.Garden.Rockery),
        ("toilet", new Spot(25, 0, 7.5, 100), ZooMap.Toilet.Building),
        ("shed", new Spot(24, 0, -11.5, 160), ZooMap.Shed.Building),
        ("gate", new Spot(0, 0, -19, 180), ZooMap.Gate.Centre),
    ];

    /// <summary>Places where water runs once the zoo has been going a moment: the cherub's stream takes over a second to reach the paving.</summary>
    private static readonly string[] Running = ["plaza", "fountain"];

    public IEnumerable<Exhibit> Exhibits => [.. Views("zoo", null), .. Views("grounds", BuildGrounds)];

    private static IEnumerable<Exhibit> Views(string prefix, Action<SceneObject>? build)
    {
        // Looks 48 down over 48 forward, so at 45 degrees.
        yield return new Viewpoint($"{prefix}-air-whole", new Vector3(0, 48, -52), new Vector3(0, 0, -4)) { Build = build };
        foreach (var (name, bird, place) in Places)
        {
            // Only the game gets the longer time, and only for names in Running. These must match
            // names in Places exactly; a misspelt one just falls back to 0.1.
            var seconds = build is null && Running.Contains(name) ? 1.6f : 0.1f;
            // Camera and target share the height 1.1, so the view is level, from 2.4 behind the
            // bird to 5 ahead.
            yield return new Viewpoint($"{prefix}-eye-{name}", bird.At(0, 1.1, -2.4), bird.At(0, 1.1, 5)) { Build = build, Seconds = seconds };
            var isCaged = ZooMap.Aviary.Inside.Contains(bird);
            // A bird in the aviary is seen from just above and behind itself, since the usual
            // spot, 9 up and 11 back from the place, could lie outside the cage. That usual spot
            // is turned 20 degrees off the bird's heading.
            var above = isCaged ? bird.At(0.8, 4.2, -2.6) : new Spot(place.Flat(), bird.Yaw + 20).At(0, 9, -11);
            yield return new Viewpoint($"{prefix}-air-{name}", above, place.Flat()) { Build = build, Seconds = seconds };
        }
    }

    private static void BuildGrounds(SceneObject stage)
    {
        ZooGrounds.Build(stage);
        AviaryDoors.SlidingDoor.AddTo(stage, ZooMap.Aviary.SlidingDoor.Position);
        // Raised by the height of the hatch, so the flap is placed at the upper end of the opening
        // and not at the hatch's own spot.
        AviaryDoors.HatchFlap.AddTo(stage, ZooMap.Aviary.Hatch.At(0, ZooMap.Aviary.HatchSize.Y, 0).Position);
        RewardNiche.Shelves[0].AddTo(stage, ZooMap.Aviary.RewardShelf.Position, ZooMap.Aviary.RewardShelf.Euler);
        // Pairs buttons and spots by order and stops at the shorter list, so an extra button would
        // be left out without an error.
        foreach (var (button, spot) in RewardNiche.Buttons.Zip(ZooMap.Aviary.ShelfButtons))
        {
            stage.AddModel(button, spot.Position, spot.Euler);
        }

        foreach (var hinge in ZooMap.Gate.Hinges)
        {
            GateModels.GateLeaf.AddTo(stage, hinge.Position, hinge.Euler);
        }
    }
}
