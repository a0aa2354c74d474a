namespace Featherbrain.Engine.Devices;

/// <summary>
/// Ads for the zoo's own attractions, drawn by the game. They really load, show, close, reward and pay (nothing, unless told to).
/// Tests can make it fail, be slow or pay.
/// </summary>
public sealed class HouseAdSource : IAdSource, IDeviceTicking
{
    private readonly List<AdSlot> slots = [];
    private readonly List<(double Due, Action Action)> pending = [];
    private int posterCount = 1;

    public event Action<double, int, int>? BillboardAdReady;

    public IReadOnlyList<AdSlot> Slots => slots;
    public bool IsInitialised { get; private set; }

    public Camera? BillboardCamera { get; set; }

    public bool FailsLoads { get; set; }
    public bool FailsShows { get; set; }

    /// <summary>Real seconds a load takes.</summary>
    public float LoadSeconds { get; set; }

    public float RewardSeconds { get; set; } = 3;

    /// <summary>Real seconds a banner or a rectangle shows one poster.</summary>
    public float ViewRefreshSeconds { get; set; } = 30;
    public long PaysMicros { get; set; }

    /// <summary>How many posters there are to take turns.</summary>
    public int PosterCount
    {
        get => posterCount;
        set => posterCount = Math.Max(1, value);
    }

    public void Initialise(Action? done) => Later(0, () =>
    {
        IsInitialised = true;
        done?.Invoke();
    });

    /// <summary>A billboard of that size has a poster ready, at that price.</summary>
    public void FillBillboard(double price, int width, int height) => BillboardAdReady?.Invoke(price, width, height);

    public AdSlot Slot(AdFormat format, string unitId)
    {
        var slot = slots.Find(found => found.Format == format && found.UnitId == unitId);
        if (slot is null)
        {
            slot = new AdSlot(this, format, unitId);
            slots.Add(slot);
        }

        return slot;
    }

    /// <summary>The full-screen ad that is up, if any; the last one shown lies on top.</summary>
    public AdSlot? ShowingFullScreen => slots.FindLast(slot => slot.IsFullScreen && slot.State == AdSlotState.Showing);

    // Every frame, so it makes no garbage unless something is due.
    void IDeviceTicking.Tick()
    {
        var now = Time.UnscaledNow;
        if (IsAnyDue(now))
        {
            RunDue(now);
        }

        // A slot asked for meanwhile ticks from the next frame on; none is ever taken away.
        var count = slots.Count;
        for (var i = 0; i < count; i++)
        {
            slots[i].Tick();
        }
    }

    // Apart, since the lambdas' captured time would otherwise be allocated on every tick.
    private void RunDue(float now)
    {
        var due = pending.FindAll(item => item.Due <= now);
        pending.RemoveAll(item => item.Due <= now);
        foreach (var (_, action) in due)
        {
            Log.Guard(action);
        }
    }

    private bool IsAnyDue(float now)
    {
        foreach (var (due, _) in pending)
        {
            if (due <= now)
            {
                return true;
            }
        }

        return false;
    }

    internal void Later(float seconds, Action action) => pending.Add((Time.UnscaledNow + seconds, action));

    /// <summary>Any poster but the one the unit had, so that no unit shows one poster twice running.</summary>
    internal int NextPoster(int? previous)
    {
        if (previous is not { } last || posterCount == 1)
        {
            return Rng.Range(0, posterCount);
        }

        var pick = Rng.Range(0, posterCount - 1);
        return pick >= last ? pick + 1 : pick;
    }
}
