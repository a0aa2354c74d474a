namespace Featherbrain.Engine.UI;

/// <summary>A switch that flips when clicked.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised only when the value really changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
