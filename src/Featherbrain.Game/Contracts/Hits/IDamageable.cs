namespace Featherbrain.Game.Contracts;

/// <summary>Something with hit points.</summary>
public interface IDamageable
{
    void TakeDamage(int damage);

    bool IsDead();
}
