namespace Featherbrain.Game.Npc;

/// <summary>An owner that is only a name.</summary>
public sealed class NullOwner(string name) : IOwner
{
    public string Name { get; } = name;
}
