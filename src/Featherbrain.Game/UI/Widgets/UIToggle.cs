namespace Featherbrain.Game.UI;

/// <summary>Shows an ON or an OFF object for a toggle.</summary>
public sealed class UIToggle : Component
{
    public required Toggle toggle;
    public required SceneObject toggleOn;
    public required SceneObject toggleOff;

    public event Action<bool>? OnValueChanged;

    public bool IsOn => toggle.IsOn;

    public void Initialize() => toggle.Changed += OnValueChangedHandler;

    /// <summary>Sets the toggle and announces the value even when it is the same; a real change is announced twice.</summary>
    public void Switch(bool isOn)
    {
        toggle.IsOn = isOn;
        OnValueChangedHandler(isOn);
    }

    public void OnValueChangedHandler(bool value)
    {
        toggleOn.SetActive(value);
        toggleOff.SetActive(!value);
        OnValueChanged?.Invoke(value);
    }
}
