namespace Featherbrain.Game.Contracts;

/// <summary>What the use button does.</summary>
public interface IAbility
{
    /// <summary>Checks <see cref="CanActivate"/> by itself.</summary>
    void Activate();

    bool CanActivate();
}
