namespace Featherbrain.Game.Items;

/// <summary>Turns its object about its own forward axis.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 1;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(0, 0, spinSpeed * Time.Delta));
}
