namespace Featherbrain.Game.Contracts;

/// <summary>An item that may change size to fit its holder.</summary>
public interface IScalableItem
{
    bool AllowScale { get; }

    void SetAllowScale(bool value);
}
