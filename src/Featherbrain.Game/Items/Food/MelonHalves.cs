namespace Featherbrain.Game.Items;

/// <summary>
/// The halves that broken melons have put out, oldest first. Only the ones that are eaten go back by themselves, so past a
/// few lying about the oldest that nobody has goes back to the pool, or a melon stall would strew them for ever.
/// </summary>
public sealed class MelonHalves : WorldSystem
{
    public const int MostLying = 8;

    private readonly List<ItemBase> halves = [];

    public int Count => halves.Count;

    public void Add(ItemBase half)
    {
        // A half that was eaten and came round again is a new one.
        halves.RemoveAll(old => old == half || !old.Exists() || !Pool.IsRented(old.Object));
        halves.Add(half);
        while (halves.Count > MostLying && halves.Find(static old => !old.IsHeld && !old.HasOwner()) is { } oldest)
        {
            halves.Remove(oldest);
            Pool.Return(oldest.Object);
        }
    }
}
