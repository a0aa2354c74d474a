namespace Featherbrain.Game.Core;

/// <summary>Starts and stops an actor's statuses, each named by its concrete class.</summary>
public interface IStatusEngine
{
    void Add<T>();

    void Clear<T>();

    void Clear(Type statusType);

    void SetImmune<T>();

    void RemoveImmune<T>();

    void ClearAll();
}
