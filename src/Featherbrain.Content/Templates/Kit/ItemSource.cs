namespace Featherbrain.Content.Templates;

/// <summary>Keeps one item from the pool lying on its spot, whatever happened to the last one.</summary>
public sealed class ItemSource(Template template) : Component
{
    private const float GoneDistance = 0.8f;

    /// <summary>How long the spot stays empty.</summary>
    public float restockSeconds = 4;

    /// <summary>How many of its items may lie elsewhere before the oldest is tidied away.</summary>
    public int strayLimit = 3;

    /// <summary>
    /// How long one of its items may lie about with nobody having it before it is tidied away. A count alone would let the
    /// zoo fill up with them over an afternoon, however slowly.
    /// </summary>
    public float strayLingerSeconds = 120;

    private readonly List<ItemBase> strays = [];

    /// <summary>Since when each stray has lain where nobody has it.</summary>
    private readonly Dictionary<ItemBase, float> lyingSince = [];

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
            lyingSince[Stock] = Time.Now;
            Stock = null;
            emptySeconds = 0;
        }

        LookOverStrays();
        if (Stock is null && (emptySeconds += Time.Delta) >= restockSeconds)
        {
            Refill();
        }
    }

    private void LookOverStrays()
    {
        for (var index = strays.Count - 1; index >= 0; index--)
        {
            var item = strays[index];

            // What has gone back to the pool may be somebody else's next.
            if (!item.Exists() || !item.Object.IsActiveSelf)
            {
                Forget(item);
            }
            else if (item.IsHeld || item.HasOwner())
            {
                lyingSince[item] = Time.Now;
            }
            else if (Time.Now - lyingSince[item] > strayLingerSeconds)
            {
                TidyAway(item);
            }
        }
    }

    private bool IsOnSpot(ItemBase item) =>
        item.Exists() && item.Object.IsActive && !item.IsHeld && Vector3.Distance(item.Transform.Position, Transform.Position) < GoneDistance;

    private void Refill()
    {
        if (strays.Find(IsOnSpot) is { } broughtBack)
        {
            Forget(broughtBack);
            Stock = broughtBack;
            return;
        }

        if (strays.Count > strayLimit && strays.Find(static item => !item.IsHeld && !item.HasOwner()) is { } oldest)
        {
            TidyAway(oldest);
        }

        Restock();
        CommonEffects.Poof.PlayAt(Transform.Position);
    }

    private void TidyAway(ItemBase item)
    {
        CommonEffects.Poof.PlayAt(item.Transform.Position);
        Forget(item);
        Pool.Return(item.Object);
    }

    private void Forget(ItemBase item)
    {
        strays.Remove(item);
        lyingSince.Remove(item);
    }

    private void Restock()
    {
        var item = Pool.Rent(template, Transform.Position, Transform.Rotation);

        // Not every model has its origin underneath.
        item.Transform.Position += Vec.Up * (0.01f - item.ModelBounds().Min.Y);
        Stock = item.Require<ItemBase>();
    }
}
