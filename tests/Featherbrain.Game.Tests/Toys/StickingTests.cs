/*
 * Sticks an axe or a dart into a block on the ragdoll layer, picks it up, and checks that its
 * pending return to the pool was cancelled.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class StickingTests : WeaponTest
{
    [Theory]
    [InlineData("Axe")]
    [InlineData("Dart")]
    public void PickedUpFromSomebodyItIsNoLongerDueBackInThePool(string name)
    {
        var template = (Template)typeof(Weapons).GetField(name)!.GetValue(null)!;
        var at = Feet + new Vector3(0, 0, 1.3f);
        Block(at, new Vector3(1, 0.1f, 1), GameLayers.Ragdoll);

        // Aimed first: the weapon is due back in two seconds.
        AimAt(at + new Vector3(0, 0.1f, 0));
        var weapon = Lay(template, at + new Vector3(0, 0.4f, 0));
        RunFor(0.4f);
        Tap(Key.E);
        Assert.Same(weapon, Hands.CurrentItem);

        // Three seconds outlasts the two-second return, so a timer still running would have taken
        // the weapon out of the claw.
        RunFor(3);
        Assert.Same(weapon, Hands.CurrentItem);
        Assert.True(Pool.IsRented(weapon.Object));
        Assert.True(weapon.Object.IsActive);
    }
}
