namespace Featherbrain.Game.Core;

/// <summary>A reference to anything in the scene, read as an interface. A component can be assigned to it as it is.</summary>
public sealed class IRef<TInterface> : IRef<TInterface, IDestructible>
    where TInterface : class
{
    public static implicit operator IRef<TInterface>(Component? component) => new() { underlyingValue = component };
}
