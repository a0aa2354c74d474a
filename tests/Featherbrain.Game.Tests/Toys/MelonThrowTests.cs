/*
 * Aims a melon at a wall and either throws it with Q or drops it with E. A burst is known by the
 * melon going inactive and leaving two pieces behind.
 */
namespace Featherbrain.Game.Tests.Toys;

/// <summary>The zoo's own melon, thrown and dropped by the real bird.</summary>
public sealed class MelonThrowTests : WeaponTest
{
    [Theory]
    [InlineData(Key.Q, true)]
    [InlineData(Key.E, false)]
    public void AThrownMelonBurstsOnWhatItReachesAndADroppedOneStaysWhole(Key key, bool bursts)
    {
        var wall = Feet + new Vector3(0, 0.8f, 2.5f);
        Block(wall, new(3, 1.6f, 0.2f));
        var melon = Take(Foods.Watermelon);
        AimAt(wall);

        Tap(key);
        var burstAt = Feet;
        for (var step = 0; step < 90; step++)
        {
            // A burst melon is inactive, so the last position seen while it was active is taken as
            // the place of the burst.
            burstAt = melon.Object.IsActive ? melon.Transform.Position : burstAt;
            RunFrames(1);
        }

        Assert.Equal(!bursts, melon.Object.IsActive);
        // The pieces share the melon's ItemID but are not of type Watermelon, which keeps the
        // whole melon out of the count.
        Assert.Equal(bursts ? 2 : 0, World.FindAll<PickableItem>().Count(item => item.ItemID == ItemID.Watermelon && item is not Watermelon));

        // At the wall, not at the bird's feet.
        Assert.True(!bursts || burstAt.Z - Feet.Z > 1.8f, $"Burst at {burstAt}.");
    }
}
