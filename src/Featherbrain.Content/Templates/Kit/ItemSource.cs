namespace Featherbrain.Content.Templates;

/// <summary>Keeps one item from the pool lying on its spot, whatever happened to the last one.</summary>
public sealed class ItemSource(Template template) : Component
{
    private const float GoneDistance = 0.8f;

    /// <summary>How long the spot stays empty.</summary>
    public float restockSeconds = 4;

    /// <summary>How many of its items may lie elsewhere before the oldest is tidied away.</summary>
    public int strayLimit = 3;

    private readonly List<ItemBase> strays = [];
    private float emptySeconds;

    public Template Template => template;

    /// <summary>The item on the spot, if there is one.</summary>
    public ItemBase? Stock { get; private set; }

    protected override void OnStart() => Restock();

    protected override void OnUpdate()
    {
        if (Stock is not null && !IsOnSpot(Stock))
        {
            strays.Add(Stock);
            Stock = null;
            emptySeconds = 0;
        }

        // What has gone back to the pool may be somebody else's next.
        strays.RemoveAll(static item => !item.Exists() || !item.Object.IsActiveSelf);
        if (Stock is null && (emptySeconds += Time.Delta) >= restockSeconds)
        {
            Refill();
        }
    }

    private bool IsOnSpot(ItemBase item) =>
        item.Exists() && item.Object.IsActive && !item.IsHeld && Vector3.Distance(item.Transform.Position, Transform.Position) < GoneDistance;

    private void Refill()
    {
        if (strays.Find(IsOnSpot) is { } broughtBack)
        {
            strays.Remove(broughtBack);
            Stock = broughtBack;
            return;
        }

        if (strays.Count > strayLimit && strays.Find(static item => !item.IsHeld && !item.HasOwner()) is { } oldest)
        {
            CommonEffects.Poof.PlayAt(oldest.Transform.Position);
            strays.Remove(oldest);
            Pool.Return(oldest.Object);
        }

        Restock();
        CommonEffects.Poof.PlayAt(Transform.Position);
    }

    private void Restock()
    {
        var item = Pool.Rent(template, Transform.Position, Transform.Rotation);

        // Not every model has its origin underneath.
        item.Transform.Position += Vec.Up * (0.01f - item.ModelBounds().Min.Y);
        Stock = item.Require<ItemBase>();
    }
}
