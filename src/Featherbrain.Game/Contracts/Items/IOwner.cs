namespace Featherbrain.Game.Contracts;

/// <summary>Whoever owns an item or a body part. The name ends up in quest report ids.</summary>
public interface IOwner
{
    string Name { get; }
}
