namespace Featherbrain.Game.Contracts;

/// <summary>Something that remembers whose it is.</summary>
public interface IOwnable
{
    IOwner? Owner { get; }

    void SetOwner(IOwner? owner);

    bool HasOwner();
}
