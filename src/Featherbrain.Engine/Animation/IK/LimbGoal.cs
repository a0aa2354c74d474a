namespace Featherbrain.Engine.Animation;

/// <summary>Where the end of a limb should be, in world space, and how much.</summary>
internal record struct LimbGoal(Vector3 Position, float PositionWeight, Quaternion Rotation, float RotationWeight);
