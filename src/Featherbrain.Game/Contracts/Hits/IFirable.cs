namespace Featherbrain.Game.Contracts;

/// <summary>Something that can be set alight.</summary>
public interface IFirable
{
    bool CanFire();

    void Fire();
}
