namespace Featherbrain.Engine.UI;

/// <summary>Something drawn in its object's rectangle. Parents are drawn before children, and children in their order.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops on its rectangle. A control needs one such graphic on or beneath it.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => field ??= Object.Get<UiRect>()!;

    protected internal abstract void Draw(UiMesh mesh, in Area area);
}
