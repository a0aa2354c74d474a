namespace Featherbrain.Game.Items;

/// <summary>A bar that marks where a hand takes hold of it.</summary>
public sealed class IronBar : Component
{
    private const float MarkRadius = 0.05f;

    /// <summary>The bar itself unless set.</summary>
    public Transform grabPoint = null!;
    public LimbIK? currentIK;

    protected override void OnValidate() => grabPoint ??= Transform;

    protected override void OnDrawDebug() => DebugDraw.Sphere(grabPoint.Position, MarkRadius, Color.Blue);
}
