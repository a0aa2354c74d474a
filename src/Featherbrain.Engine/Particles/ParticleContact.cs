namespace Featherbrain.Engine.Particles;

/// <summary>Where one particle struck something, and how fast it was going.</summary>
public readonly record struct ParticleContact(Vector3 Point, Vector3 Normal, Vector3 Velocity, Collider Collider);
