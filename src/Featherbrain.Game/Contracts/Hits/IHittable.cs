namespace Featherbrain.Game.Contracts;

/// <summary>A character that can be struck.</summary>
public interface IHittable
{
    void OnHit();

    bool CanBeHit();
}
