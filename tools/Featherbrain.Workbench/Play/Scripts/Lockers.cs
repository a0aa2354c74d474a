using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>What the two quests of the shed's lockers ask: a key from a high place, its locker's padlock, and what lies inside.</summary>
internal static class Lockers
{
    /// <summary>The padlock hangs at a grown-up's height; from this far out the bird on the ground sees it whole.</summary>
    private const float PadlockFront = 1.3f;

    private const float TurnUpSeconds = 3;

    private const int Attempts = 2;

    /// <summary>Picks up the key that carries the tag, wherever it lies.</summary>
    public static bool FetchKey(Pilot pilot, string tag, Func<bool> done) =>
        Hold(pilot, "the key", item => IsKey(item, tag)) && Pilot.WaitUntil(done, 1);

    /// <summary>With its key in the beak, presses the padlock of the locker whose report is <paramref name="locker"/>.</summary>
    public static bool Open(Pilot pilot, string locker, string keyTag, Func<bool> done)
    {
        var padlock = World.Current.FindAll<PlayAnimItem>().Find(item => item.questIdTrigger == locker);
        if (padlock is null || !Hold(pilot, "the key", item => IsKey(item, keyTag)))
        {
            return false;
        }

        // Its position for the guidance lies above it, where the marker goes.
        var body = padlock.Transform;
        pilot.GoOut();
        pilot.Pass(() => body.Position.WithY(0) + (body.Forward.Flat().Normalized() * PadlockFront));
        return pilot.Work("the padlock", () => body.Position, Key.E, done);
    }

    /// <summary>Has something of a kind in the beak: what it holds, or else the nearest such thing that lies free.</summary>
    public static bool Hold(Pilot pilot, string what, Func<ItemBase, bool> kind)
    {
        // A bird knocked out on the way wakes in the aviary, and sets out again from there.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (Pilot.Hands.CurrentItem is { } held && kind(held))
            {
                return true;
            }

            // What a locker holds turns up as its door swings.
            ItemBase? lying = null;
            if (!Pilot.WaitUntil(() => (lying = Lying(kind)) is not null, TurnUpSeconds))
            {
                Pilot.Note($"{what} is nowhere to be had");
                return false;
            }

            Pilot.EmptyBeak();
            if (!ZooMap.Aviary.Inside.Contains(lying!.Position))
            {
                pilot.GoOut();
            }

            // The middle of its volume: its own place is at its foot, and its marker's above it.
            var wanted = lying!;
            pilot.Work(what, () => wanted.Object.GetInChildren<Collider>()?.Bounds.Center ?? wanted.Transform.Position, Key.E, () => Pilot.Hands.CurrentItem == wanted);
        }

        return Pilot.Hands.CurrentItem is { } taken && kind(taken);
    }

    private static ItemBase? Lying(Func<ItemBase, bool> kind) => World.Current.FindAll<ItemBase>()
        .Where(item => kind(item) && item.CanPickup() && !item.HasOwner())
        .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));

    private static bool IsKey(ItemBase item, string tag) => item.ItemID == ItemID.Key && item.Tagger?.Has(tag) == true;
}
