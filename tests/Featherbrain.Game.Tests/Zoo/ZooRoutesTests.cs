/*
 * Plays the bird through narrow places in the full game, with the W key as the only input. Each
 * case looks up its route by name, builds the managers, zoo, player and screens under an inactive
 * stage, and switches the stage on once all of it is there. It then holds W until the bird is
 * within 0.3 of the route's end.
 */
using Featherbrain.Content.Player;

namespace Featherbrain.Game.Tests.Zoo;

public sealed class ZooRoutesTests : GameTest
{
    /// <summary>
    /// The start also carries a turn, such as 180 or 90, because nothing steers the bird once W is
    /// down.
    /// </summary>
    private static readonly Dictionary<string, (Spot From, Spot To)> Routes = new()
    {
        ["onto the bridge"] = (ZooMap.Pond.Bridge.At(0, 0, 5, 180), ZooMap.Pond.BridgeTop),
        ["out of the hatch"] = (ZooMap.Aviary.Hatch.At(0, 0, 2, 180), ZooMap.Aviary.HatchOutside),
        ["into the yard"] = (ZooMap.Aviary.SlidingDoor.At(-2, 0, 0, 90), ZooMap.Aviary.SlidingDoor.At(2, 0, 0)),
    };

    public static TheoryData<string> RouteNames => [.. Routes.Keys];

    [Theory]
    [MemberData(nameof(RouteNames))]
    public void HoldingForwardTakesTheBird(string route)
    {
        var (from, to) = Routes[route];
        DataManager.Ins.SetShownFirstTutorial(true);
        var stage = new SceneObject("Stage", active: false);
        Managers.Build(stage);
        ZooGrounds.Build(stage);
        ZooSoundscape.Build(stage);
        LayerRules.Build(stage);
        var bird = PlayerSetup.Add(stage, from).Transform;
        GameScreens.Build(stage);
        stage.SetActive(true);
        RunFor(0.5f);

        World.Get<InputFeed>().Press(Key.W);
        RunUntil(() => Vector3.Distance(bird.Position, to) < 0.3f);
    }
}
