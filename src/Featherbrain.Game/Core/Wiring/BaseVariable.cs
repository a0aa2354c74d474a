namespace Featherbrain.Game.Core;

/// <summary>A value that several components share as an asset.</summary>
public class BaseVariable<T>
{
    public T? value;

    /// <summary>Setting it is what loading the asset does: the live value starts from it.</summary>
    public T? initialValue
    {
        get;
        set
        {
            field = value;
            ResetValue();
        }
    }

    public T? Value => value;

    public void ResetValue() => value = initialValue;
}
