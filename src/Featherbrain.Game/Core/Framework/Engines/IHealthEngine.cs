/*
 * Exposes health with its bounds, changes by an amount, and jumps to either bound.
 */
namespace Featherbrain.Game.Core;

/// <summary>An actor's hit points.</summary>
public interface IHealthEngine
{
    int MinHealth { get; }

    int MaxHealth { get; }

    int Health { get; }

    void Add(int amount);

    void Subtract(int amount);

    void Revive();

    void Kill();
}
