namespace Featherbrain.Engine.Graphics;

/// <summary>While enabled, draws a line around the silhouette of all the meshes under its object.</summary>
public sealed class Outline : Component
{
    private RenderScene? scene;

    public OutlineStyle Style { get; set; }

    /// <summary>The colour of the single style.</summary>
    public Color Color { get; set; } = Color.Hex(0xFFE14D);

    public Color FrontColor { get; set; } = Color.Hex(0xFFE14D);

    public Color BackColor { get; set; } = Color.Clear;

    /// <summary>In pixels of a picture 720 high.</summary>
    public float Width { get; set; } = 3.5f;

    /// <summary>What to outline, when that is not its own object.</summary>
    public SceneObject? Target { get; set; }

    protected internal override void OnEnable()
    {
        scene = Object.World.Get<RenderScene>();
        scene.Outlines.Add(this);
    }

    protected internal override void OnDisable() => scene?.Outlines.Remove(this);
}
