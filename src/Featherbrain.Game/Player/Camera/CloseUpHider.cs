namespace Featherbrain.Game.Player;

/// <summary>Leaves the bird out of the picture while a wall presses the camera into its feathers.</summary>
public sealed class CloseUpHider : Component
{
    public required Transform cameraTransform;
    public required Renderer[] renderers;
    public float radius = 0.5f;

    /// <summary>After the camera has moved.</summary>
    public override int ExecutionOrder => 1;

    protected override void OnLateUpdate()
    {
        var isClear = Vector3.Distance(cameraTransform.Position, Transform.Position) > radius;
        foreach (var renderer in renderers)
        {
            renderer.Enabled = isClear;
        }
    }
}
