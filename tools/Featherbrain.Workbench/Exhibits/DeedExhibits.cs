/*
 * Makes strips of the bird's deeds, each from a starting spot, an action and the list of times to
 * show. Some actions press keys, others call the player's components directly. Those that need a
 * lead-up, such as having a rock in hand, run the world on inside the action before doing the deed
 * itself.
 */
using Featherbrain.Engine.Input;
using Featherbrain.Game.Items;
using Featherbrain.Game.Player;
using static Featherbrain.Workbench.Exhibits.MoveExhibits;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The bird's handling and its knocks, each from the moment it happens: what moves, what flies off, what is heard.</summary>
internal sealed class DeedExhibits : IExhibitSource
{
    private static readonly Spot Path = new(-1.5, 0, -18);
    private static readonly float[] Soon = [0.05f, 0.15f, 0.3f, 0.5f];

    public IEnumerable<Exhibit> Exhibits =>
    [
        new DeedStrip("walk", Path, _ => Input.Press(Key.W), [0.1f, 0.2f, 0.3f, 0.4f]),
        new DeedStrip("take-off", Path, _ => Input.Press(Key.Space), Soon),
        new DeedStrip("glide", Path, Glide, Soon),
        new DeedStrip("pick-up", Path, world => Hand(world).PickupItem(Toy(world)), Soon),
        new DeedStrip("drop", Path, Drop, Soon),
        new DeedStrip("throw", Path, Throw, Soon),
        new DeedStrip("poop", Path, _ => Input.Tap(Key.C), [0.08f, 0.16f, 0.3f, 0.5f]),
        new DeedStrip("hit", Path, world => Knocks(world).TakeHit(), Soon),
        new DeedStrip("knock-out", Path, KnockOut, [0.1f, 0.5f, 3.2f, 4f]),
    ];

    private static PlayerInteraction Hand(World world) => world.Find<PlayerInteraction>()!;

    private static KnockoutManager Knocks(World world) => world.Find<KnockoutManager>()!;

    /// <summary>
    /// Every call rents another rock and lays it 0.4 ahead of the bird, facing as the bird does.
    /// </summary>
    private static ItemBase Toy(World world)
    {
        var bird = Hand(world).Transform;
        return Pool.Rent(Featherbrain.Workbench.Try.Toys.Find("Rock")!, bird.Position + bird.Forward * 0.4f, bird.Rotation).Require<ItemBase>();
    }

    private static void Glide(World world)
    {
        // Hold only builds an action, hence the second pair of brackets. It leaves Space pressed,
        // so the key has to be let go before Shift starts the glide.
        Hold(Key.Space, 0.6f)();
        Input.Release(Key.Space);
        Input.Press(Key.Shift);
    }

    private static void Drop(World world)
    {
        Hand(world).PickupItem(Toy(world));
        Easel.RunFor(0.3f);
        Hand(world).OnDropButton();
    }

    private static void Throw(World world)
    {
        Hand(world).PickupItem(Toy(world));
        Easel.RunFor(0.3f);
        Input.Tap(Key.Q);
    }

    private static void KnockOut(World world)
    {
        var knocks = Knocks(world);
        // The count follows the game's own threshold, and no time runs between the blows: a
        // threshold of 3 gives three hits at once.
        for (var blow = 0; blow < knocks.knockoutThreshold; blow++)
        {
            knocks.TakeHit();
        }
    }
}
