namespace Featherbrain.Engine.UI;

/// <summary>The root of something drawn flat, on the screen or in the world. Disabling it hides everything beneath it.</summary>
public sealed class Canvas : Component
{
    /// <summary>Screen canvases are at least this many units wide and high, whatever the window's size and shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static float PixelsPerUnit => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    /// <summary>Higher orders are drawn over lower ones, and get the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas inside another is sorted by its own order instead of being drawn in its place in the tree.</summary>
    public bool OverridesSorting { get; set; }

    public bool IsInWorld { get; init; }

    /// <summary>The size of a world canvas's unit. It is apart from the transform's scale, so colliders beside it stay in metres.</summary>
    public float MetresPerUnit { get; init; } = 1;

    /// <summary>Whether a world canvas shows through whatever stands in front of it.</summary>
    public bool ShowsThroughWalls { get; set; }

    public Matrix4x4 CanvasToWorld => Matrix4x4.CreateScale(MetresPerUnit) * Transform.LocalToWorld;

    internal UiRect Rect => field ??= Object.Get<UiRect>()!;

    /// <summary>Whether it is drawn as a layer of its own.</summary>
    internal bool IsLayer => OverridesSorting || Rect.Parent is null;

    protected internal override void OnEnable() => World.Current.Get<CanvasStack>().Add(this);

    protected internal override void OnDisable() => World.Current.Get<CanvasStack>().Remove(this);
}
