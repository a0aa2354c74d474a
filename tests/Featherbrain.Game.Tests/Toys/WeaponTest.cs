using Featherbrain.Game.Tests.Player;

namespace Featherbrain.Game.Tests.Toys;

/// <summary>The real bird on a bare floor, picking up and using the real toys with keys and mouse.</summary>
public abstract class WeaponTest : ParrotTest
{
    protected WeaponTest()
    {
        StartOnBareGround();

        // Cooldowns count from the start of the game.
        RunFor(0.6f);
    }

    protected PlayerInteraction Hands => Bird.Object.Require<PlayerInteraction>();

    protected static ItemBase Lay(Template item, Vector3 at) => Pool.Rent(item, at, Quaternion.Identity).Require<ItemBase>();

    protected static void Use() => Tap(Key.F);

    protected static void AssertLoose(ItemBase item)
    {
        Assert.False(item.IsHeld);
        Assert.False(item.rb.IsKinematic);
        Assert.Null(item.Transform.Parent);
        Assert.Equal(GameLayers.Item, item.Object.Layer);
    }

    protected ItemBase Take(Template template)
    {
        var item = Lay(template, Feet + new Vector3(0, 0.3f, 1.3f));
        RunFor(1);
        AimAt(item.rb.WorldCentreOfMass);
        Tap(Key.E);
        Assert.Same(item, Hands.CurrentItem);
        Look(0, 0);
        return item;
    }
}
