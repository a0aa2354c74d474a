namespace Featherbrain.Engine.Physics;

/// <summary>The world axes that a body may not move along or turn about.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
