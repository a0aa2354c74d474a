namespace Featherbrain.Game.Core;

/// <summary>A vision sensor that also looks for a way over and under.</summary>
public sealed class RaycastVisionSensor : VisionSensorBase
{
    protected override void AddCandidates(List<Vector3> directions, Vector3 forward, float angle)
    {
        base.AddCandidates(directions, forward, angle);
        var side = Vector3.Cross(Vector3.UnitY, forward).Normalized();
        AddTurns(directions, forward, angle, side);
        AddTurns(directions, -forward, angle, -side);
    }
}
