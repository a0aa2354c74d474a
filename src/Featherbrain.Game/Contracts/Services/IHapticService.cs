namespace Featherbrain.Game.Contracts;

/// <summary>Vibration, under the player's switch.</summary>
public interface IHapticService : IService
{
    void SetActive(bool active);

    void Light();

    void Medium();

    void Heavy();
}
