namespace Featherbrain.Game.Core;

/// <summary>A vision sensor that only turns left and right, and probes each direction with a fan of rays.</summary>
public sealed class HorizontalRaycastVisionSensor : VisionSensorBase
{
    /// <summary>How far the fan spreads to each side, in degrees.</summary>
    public float rayFanAngle = 15;
    public int rayFanCount = 5;

    private int RayCount => Math.Max(1, rayFanCount);

    public override bool HasInDirection(Vector3 direction, float distance, LayerMask layerMask)
    {
        direction = direction.Normalized();
        for (var i = 0; i < RayCount; i++)
        {
            if (base.HasInDirection(FanRay(direction, i), distance, layerMask))
            {
                return true;
            }
        }

        return false;
    }

    protected override void DrawProbe(Vector3 direction, Color color)
    {
        for (var i = 0; i < RayCount; i++)
        {
            base.DrawProbe(FanRay(direction, i), color);
        }
    }

    private Vector3 FanRay(Vector3 direction, int index)
    {
        return rayFanCount < 2 ? direction : Turned(direction, (2 * rayFanAngle / (rayFanCount - 1) * index) - rayFanAngle, Vector3.UnitY);
    }
}
