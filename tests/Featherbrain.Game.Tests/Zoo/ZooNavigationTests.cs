/*
 * Loads the zoo as a scene with its navigation mesh, then checks who can walk where and that an
 * agent gets moving. ZooGrounds.Build is listed before ZooNavigation.Bake because the mesh is made
 * from the scenery. The first test only queries NavWorld, while the second runs frames with a live
 * NavAgent.
 */
using Featherbrain.Content.Zoo;

namespace Featherbrain.Game.Tests.Zoo;

public sealed class ZooNavigationTests : WorldTest
{
    [Fact]
    public void PeopleCanWalkToEveryPointButNotIntoTheCages()
    {
        SceneLoader.Register(new Scene("Grounds", [ZooGrounds.Build, ZooNavigation.Bake]));
        SceneLoader.LoadNow("Grounds");
        Spot[] open =
        [
            .. ZooMap.Plaza.InteractionPoints, .. ZooMap.Plaza.ObservationPoints, .. ZooMap.Plaza.PatrolPoints, .. ZooMap.Shed.CatPatrol,
            ZooMap.Toilet.Point, ZooMap.Gate.VisitorExit, ZooMap.Gate.GuardPost, ZooMap.Gate.SwatSpawn, ZooMap.Aviary.HatchOutside,
        ];

        Assert.All(open, spot => Assert.True(NavWorld.IsReachable(ZooMap.Gate.VisitorSpawn, spot), $"{spot} is cut off."));
        // The aviary's floor is measured from inside the hatch, since the next check demands that
        // no path leads in from the gate.
        Assert.All(ZooMap.Aviary.Floor, spot => Assert.True(NavWorld.IsReachable(ZooMap.Aviary.HatchInside, spot), $"{spot} is cut off."));
        Assert.False(NavWorld.IsReachable(ZooMap.Gate.VisitorSpawn, ZooMap.Aviary.HatchInside));
        Assert.False(NavWorld.IsReachable(ZooMap.Gate.VisitorSpawn, ZooMap.Yard.Duchess));
        // The roof only needs mesh within 0.1 of the cat's spot; no path to it is asked for.
        Assert.True(NavWorld.TrySample(ZooMap.Shed.CatRoof, 0.1f, out _));
    }

    [Fact]
    public void AWalkerIsNotCaughtOnACornerOfTheMesh()
    {
        SceneLoader.Register(new Scene("Grounds", [ZooGrounds.Build, ZooNavigation.Bake]));
        SceneLoader.LoadNow("Grounds");
        var walker = new SceneObject("Walker") { Transform = { Position = new Vector3(-0.69118595f, 0, 2.9259853f) } }.Add(new NavAgent { Radius = 0.32f, Speed = 2f });
        RunFrames(2);
        walker.SetDestination(new Vector3(-7.6f, 0, 1.5f));
        RunFor(1f);

        // The target is about 7 away and the speed is 2, so a free walker covers up to 2 in the
        // second it gets. Asking for 1 leaves time to speed up and turn.
        Assert.True(Vector3.Distance(walker.Transform.Position, new Vector3(-0.69f, 0, 2.93f)) > 1f, $"Still at {walker.Transform.Position}.");
    }
}
