namespace Featherbrain.Content.Ads;

/// <summary>A poster hoarding in the zoo, filled by the house's ad source and changed every half minute.</summary>
public sealed class ZooBillboard : Component
{
    private const float ChangeSeconds = 30;

    public required PosterView poster;
    public required Vector2 size;
    public string unitId = "zoo-billboard";

    private AdSlot? slot;

    /// <summary>Hangs a hoarding of the given size in canvas units, read from the side that its spot faces away from.</summary>
    public static void Hang(SceneObject stage, Spot spot, Vector2 size, string unitId)
    {
        var hoarding = stage.AddChild("Billboard", spot.Position, new Vector3(0, spot.Yaw, 0));
        var frame = hoarding.MakeWorldCanvas(size.X + 40, size.Y + 40, metresPerUnit: 0.004f).WithPlate(Palette.Wood, 30);
        var board = frame.AddRect("Board", Anchor.Fill, 0, 0, -40, -40);
        hoarding.Add(new ZooBillboard { poster = board.AddStrip(size.Y), size = size, unitId = unitId });
    }

    protected override void OnEnable()
    {
        slot = Device.Current.Ads.Slot(AdFormat.Billboard, unitId);
        slot.Loaded += OnLoaded;
        slot.Load();
    }

    protected override void OnStart() => InvokeRepeating(Change, ChangeSeconds, ChangeSeconds);

    protected override void OnDisable() => slot?.Loaded -= OnLoaded;

    private void Change()
    {
        slot?.Destroy();
        slot?.Load();
    }

    private void OnLoaded()
    {
        poster.Show(Posters.Of(slot!));
        (Device.Current.Ads as HouseAdSource)?.FillBillboard(0, (int)size.X, (int)size.Y);
    }
}
