namespace Featherbrain.Engine.UI;

/// <summary>
/// An anchored rectangle in canvas units, y up. Its transform's local position is its offset from the anchor, so local position,
/// scale and roll can all be tweened as on any object; for its place on the screen use <see cref="ScreenPosition"/>.
/// </summary>
public sealed class UiRect : Component
{
    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The point it is placed by and scales about, in shares of itself.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Its size beyond what the anchor spans: the whole size under a point anchor.</summary>
    public Vector2 OwnSize { get; set; }

    public Vector2 AnchoredPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public Vector2 Size => Area.Size;

    public Area Area => Parent is { } parent ? Within(parent.Area) : RootArea;

    /// <summary>The place of its pivot on a screen canvas, in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => Area.ToCanvas.Translation;
        set
        {
            if (Parent?.Area is { } parent)
            {
                AnchoredPosition = parent.ToLocal(value) - AnchorPointIn(parent);
            }
        }
    }

    /// <summary>The middle of it on a screen canvas, in pixels.</summary>
    public Vector2 ScreenCentre => LocalToScreen(Area.Centre);

    internal UiRect? Parent => Transform.Parent?.Object.Get<UiRect>();

    // A screen canvas is measured in pixels; a world canvas in its own units, which its transform then carries into the world.
    private Area RootArea => Object.Get<Canvas>() is { IsInWorld: false }
        ? new Area(Vector2.Zero, Screen.Size / Canvas.PixelsPerUnit, Matrix3x2.CreateScale(Canvas.PixelsPerUnit))
        : new Area(-OwnSize * Pivot, OwnSize, Matrix3x2.Identity);

    /// <summary>A screen point in canvas units from this rectangle's pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Area.ToLocal(screenPoint);

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Area.ToCanvas);

    internal Area Within(in Area parent)
    {
        var size = (parent.Size * (Anchor.Max - Anchor.Min)) + OwnSize;
        var (scale, rotation) = (Transform.LocalScale, Transform.LocalRotation);
        var toParent = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        toParent.Translation = AnchorPointIn(parent) + AnchoredPosition;
        return new Area(-size * Pivot, size, toParent * parent.ToCanvas);
    }

    private Vector2 AnchorPointIn(in Area parent) => parent.Min + (parent.Size * (Anchor.Min + ((Anchor.Max - Anchor.Min) * Pivot)));
}
