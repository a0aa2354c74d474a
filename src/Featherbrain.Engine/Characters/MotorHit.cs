namespace Featherbrain.Engine.Characters;

/// <summary>Something that a motor's capsule touched.</summary>
public readonly record struct MotorHit(Collider Collider, Vector3 Normal, Vector3 Point, Footing Footing);
