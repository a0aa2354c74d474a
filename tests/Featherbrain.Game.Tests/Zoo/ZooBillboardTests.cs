using Featherbrain.Content.Ads;

namespace Featherbrain.Game.Tests.Zoo;

public sealed class ZooBillboardTests : GameTest
{
    // A world canvas reads right only to someone looking along its forward, so from the plaza it must face away from them.
    [Fact]
    public void TheAviaryHoardingReadsRightFromWhereVisitorsStandOnThePlaza()
    {
        var stage = new SceneObject("Stage", active: false);
        ZooBillboards.Build(stage);
        stage.SetActive(true);
        var hoarding = World.Find<ZooBillboard>()!.Transform;
        Assert.All(ZooMap.Plaza.ObservationPoints.Concat(ZooMap.Plaza.InteractionPoints), spot =>
            Assert.True(Vector3.Dot(hoarding.Forward, hoarding.Position - spot.Position) > 0, $"mirrored from {spot.Position}"));
    }
}
