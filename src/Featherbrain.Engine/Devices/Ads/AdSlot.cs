namespace Featherbrain.Engine.Devices;

/// <summary>
/// One ad unit: it loads an ad, shows it, and reports what happens to it. A full-screen ad ends when the player closes it;
/// a banner view stays up until it is hidden.
/// </summary>
public sealed class AdSlot
{
    private readonly HouseAdSource source;

    internal AdSlot(HouseAdSource source, AdFormat format, string unitId)
    {
        this.source = source;
        Format = format;
        UnitId = unitId;
    }

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Shown;

    public event Action<string>? ShowFailed;

    /// <summary>A full-screen ad was closed; it has to be loaded again.</summary>
    public event Action? Closed;

    public event Action? Rewarded;

    public event Action<AdValue>? Paid;

    public event Action? Clicked;

    public AdFormat Format { get; }
    public string UnitId { get; }
    public AdSlotState State { get; private set; }

    /// <summary>Which of the house's posters the loaded ad is.</summary>
    public int Poster { get; private set; }

    /// <summary>A banner view's top-left corner in points, when it was placed by hand.</summary>
    public Vector2? Position { get; set; }

    /// <summary>A banner view's colour around its ad; none leaves the view clear.</summary>
    public Color? Background { get; set; }

    /// <summary>Seconds the shown ad has been up, in real time.</summary>
    public float ShownFor => State == AdSlotState.Showing ? Time.UnscaledNow - shownAt : 0;

    public bool IsFullScreen => Format is not (AdFormat.Banner or AdFormat.MediumRectangle or AdFormat.Billboard);

    public bool IsReady => State == AdSlotState.Ready;

    public bool HasEarnedReward { get; private set; }

    private float shownAt;
    private bool hasPoster;

    public void Load()
    {
        if (State is AdSlotState.Empty)
        {
            State = AdSlotState.Loading;
            source.Later(source.LoadSeconds, FinishLoad);
        }
    }

    /// <summary>A full-screen ad takes the screen; a view becomes visible. Without a loaded ad, the show fails.</summary>
    public void Show()
    {
        if (State == AdSlotState.Showing)
        {
            return;
        }

        if (State != AdSlotState.Ready || source.FailsShows)
        {
            source.Later(0, () => ShowFailed?.Invoke(State == AdSlotState.Ready ? "The show was refused." : "No ad is loaded."));
            return;
        }

        State = AdSlotState.Showing;
        shownAt = Time.UnscaledNow;
        HasEarnedReward = false;
        source.Later(0, () =>
        {
            Shown?.Invoke();
            Paid?.Invoke(new AdValue(source.PaysMicros, "USD"));
        });
    }

    /// <summary>Takes a view off the screen; it keeps its ad.</summary>
    public void Hide()
    {
        if (!IsFullScreen && State == AdSlotState.Showing)
        {
            State = AdSlotState.Ready;
        }
    }

    /// <summary>The player leaves a full-screen ad.</summary>
    public void Close()
    {
        if (!IsFullScreen || State != AdSlotState.Showing)
        {
            return;
        }

        State = AdSlotState.Empty;
        source.Later(0, () => Closed?.Invoke());
    }

    /// <summary>The player clicks the poster.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Forgets the ad; the slot can be loaded again.</summary>
    public void Destroy() => State = AdSlotState.Empty;

    internal void Tick()
    {
        // A view on screen changes its poster now and then, as banners do.
        if (!IsFullScreen && State == AdSlotState.Showing && ShownFor >= source.ViewRefreshSeconds)
        {
            Poster = source.NextPoster(hasPoster ? Poster : null);
            hasPoster = true;
            shownAt = Time.UnscaledNow;
        }

        if (Format == AdFormat.Rewarded && State == AdSlotState.Showing && !HasEarnedReward && ShownFor >= source.RewardSeconds)
        {
            HasEarnedReward = true;
            Rewarded?.Invoke();
        }
    }

    private void FinishLoad()
    {
        if (State != AdSlotState.Loading)
        {
            return;
        }

        if (source.FailsLoads)
        {
            State = AdSlotState.Empty;
            LoadFailed?.Invoke("No fill.");
            return;
        }

        Poster = source.NextPoster(hasPoster ? Poster : null);
        hasPoster = true;
        State = AdSlotState.Ready;
        Loaded?.Invoke();
    }
}
