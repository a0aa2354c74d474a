using Featherbrain.Game.Tests.Player;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>The keeper's hatch never shuts the bird in or out: its flap only holds back what is pushed.</summary>
public sealed class HatchAndBirdTests : ParrotTest
{
    [Fact]
    public void TheBirdWalksOutThroughTheHatchAndBackIn()
    {
        StartTheGame();
        PutAt(ZooMap.Aviary.HatchInside with { Yaw = Spot.South });
        Hold(Key.W, 1.5f);
        Assert.False(ZooMap.Aviary.Inside.Contains(Feet), $"Still in at {Feet}.");

        Look(Spot.North, 0);
        Hold(Key.W, 1.5f);
        Assert.True(ZooMap.Aviary.Inside.Contains(Feet), $"Still out at {Feet}.");
    }
}
