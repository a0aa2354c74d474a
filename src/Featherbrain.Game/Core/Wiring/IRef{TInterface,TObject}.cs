/*
 * Stores a TObject and converts it to TInterface on each read. The field accepts any TObject, so
 * one that lacks the interface is noticed only when Value is read, which then throws. The implicit
 * conversion goes through the same getter.
 */
namespace Featherbrain.Game.Core;

/// <summary>Holds an object and hands it out as an interface. A destroyed object reads as missing.</summary>
public class IRef<TInterface, TObject>
    where TInterface : class
    where TObject : class
{
    public TObject? underlyingValue;

    public IRef()
    {
    }

    public IRef(TObject? target) => underlyingValue = target;

    /// <summary>
    /// A value that isn't a TObject becomes null here, whereas the Value setter throws for it.
    /// </summary>
    public IRef(TInterface? value) => underlyingValue = value as TObject;

    public TInterface? Value
    {
        get => underlyingValue.OrNull() switch
        {
            null => null,
            TInterface value => value,
            var other => throw new InvalidOperationException($"{other} needs to implement interface {typeof(TInterface)}."),
        };
        set => underlyingValue = value switch
        {
            null => null,
            TObject target => target,
            _ => throw new ArgumentException($"{value} needs to be of type {typeof(TObject)}.", string.Empty),
        };
    }

    public static implicit operator TInterface?(IRef<TInterface, TObject> reference) => reference.Value;
}
