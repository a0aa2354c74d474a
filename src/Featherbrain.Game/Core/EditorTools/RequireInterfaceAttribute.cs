namespace Featherbrain.Game.Core;

/// <summary>Names the interface that the object in a plain field must implement.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequireInterfaceAttribute(Type interfaceType) : Attribute
{
    public Type InterfaceType { get; } = interfaceType;
}
