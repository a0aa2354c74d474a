namespace Featherbrain.Game.Player;

/// <summary>A movement state that wants to know what enters the bird's trigger volume.</summary>
public interface ITriggerableState
{
    void OnTriggerEnter(Collider other);
}
