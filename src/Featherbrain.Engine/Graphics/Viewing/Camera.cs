namespace Featherbrain.Engine.Graphics;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private RenderScene? scene;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => World.Current.Get<RenderScene>().CameraFor(null);

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.08f;

    public float FarClip { get; set; } = 600;

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The layers that it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>When set, it draws here and not to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>The ray through the crosshair.</summary>
    public Ray CentreRay => ViewportPointToRay(new Vector2(0.5f));

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    private Vector2 HalfView => new Vector2(PixelSize.X / PixelSize.Y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1). The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var start = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(start, Towards(point));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    /// <summary>The point's z is its distance ahead of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) => Transform.Position + (Towards(new Vector2(point.X, point.Y)) * point.Z);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    /// <summary>The result's z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var local = Vector3.Transform(position, View);
        var offset = local.Z == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / (HalfView * local.Z);
        return new Vector3((offset + Vector2.One) / 2, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => WorldToViewportPoint(position) * new Vector3(PixelSize, 1);

    protected internal override void OnEnable()
    {
        scene = Object.World.Get<RenderScene>();
        scene.Cameras.Add(this);
    }

    protected internal override void OnDisable() => scene?.Cameras.Remove(this);

    private Vector3 Towards(Vector2 viewportPoint)
    {
        var offset = ((viewportPoint * 2) - Vector2.One) * HalfView;
        return Vector3.Transform(new Vector3(offset, 1), Transform.Rotation);
    }
}
