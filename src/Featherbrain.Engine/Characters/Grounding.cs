namespace Featherbrain.Engine.Characters;

/// <summary>What a motor found underfoot in one step. The default is thin air.</summary>
public readonly record struct Grounding(Collider? Collider, Vector3 Point, Vector3 Normal, bool IsStable)
{
    public bool IsFound => Collider is not null;
}
