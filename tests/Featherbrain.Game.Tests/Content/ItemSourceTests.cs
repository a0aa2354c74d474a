/*
 * Lets an item source restock twice and checks which items taken from it return to the pool: one
 * without an owner does so once its linger time is over, one with an owner does not.
 */
using Featherbrain.Content.Templates;

namespace Featherbrain.Game.Tests.Content;

public sealed class ItemSourceTests : GameTest
{
    [Fact]
    public void AStrayLeftLyingGoesBackToThePoolButOneThatSomebodyHasStays()
    {
        var floor = Place(new BoxCollider { Size = new Vector3(40, 2, 40) }, Vec.Down);
        floor.Object.Layer = GameLayers.Ground;
        var source = Place(new ItemSource(Wearables.Glasses) { restockSeconds = 1, strayLingerSeconds = 10 });
        RunFrames(2);
        var kept = Carry(source.Stock!, new Vector3(3, 0.2f, 0));
        kept.SetOwner(new NullOwner("Visitor"));
        RunFor(2f);
        var left = Carry(source.Stock!, new Vector3(-3, 0.2f, 0));
        RunFor(8f);
        Assert.True(Pool.IsRented(left.Object));

        // After 8 seconds the stray is still within its 10, after 11 it is past them. The two
        // still out are the kept item and the new stock.
        RunFor(3f);

        Assert.False(Pool.IsRented(left.Object));
        Assert.True(Pool.IsRented(kept.Object));
        Assert.NotNull(source.Stock);
        Assert.Equal(2, Pool.CountOut(Wearables.Glasses));
    }

    private static ItemBase Carry(ItemBase item, Vector3 to)
    {
        item.Transform.Position = to;
        RunFrames(2);
        return item;
    }
}
