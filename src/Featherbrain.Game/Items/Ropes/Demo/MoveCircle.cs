namespace Featherbrain.Game.Items;

/// <summary>Moves its object round an upright circle about where it began.</summary>
public sealed class MoveCircle : Component
{
    public float radius = 1;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 1;
    public float angle;

    private Vector3 center;

    protected override void OnWake() => center = Transform.Position;

    protected override void OnUpdate()
    {
        angle += Time.Delta * angularSpeed;
        Transform.Position = center + (Quat.AngleAxis(angle, Vec.Forward).Rotate(Vec.Up) * radius);
    }
}
