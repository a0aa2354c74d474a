namespace Featherbrain.Game.Contracts;

/// <summary>Something in the world that answers a tap.</summary>
public interface IClickable
{
    void OnClicked();
}
