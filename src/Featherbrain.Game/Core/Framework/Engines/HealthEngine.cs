/*
 * Sends additions and subtractions through one clamped change, while Revive and Kill jump straight
 * to a bound.
 */
namespace Featherbrain.Game.Core;

/// <summary>Hit points kept within a range.</summary>
public sealed class HealthEngine : Component, IHealthEngine
{
    public int health;
    public int minHealth;
    public int maxHealth;

    public int MinHealth => minHealth;

    public int MaxHealth => maxHealth;

    public int Health => health;

    public void Add(int amount) => Change(amount);

    /// <summary>
    /// Widened before negation, because negating int.MinValue would overflow an int.
    /// </summary>
    public void Subtract(int amount) => Change(-(long)amount);

    public void Revive() => health = maxHealth;

    public void Kill() => health = minHealth;

    /// <summary>
    /// Summed as a long, so it cannot wrap before the clamp.
    /// </summary>
    private void Change(long amount) => health = (int)Math.Clamp(health + amount, minHealth, maxHealth);
}
