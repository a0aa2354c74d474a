/*
 * Keeps one on/off value and shows the child that matches it. IsOn, Toggle and a press all lead to
 * SetState, which reports only real changes; SetStateWithoutEvent does the actual switching.
 */
namespace Featherbrain.Game.UI;

/// <summary>A button that flips between an ON and an OFF child on every press.</summary>
public sealed class UIButtonToggle : Button
{
    public SceneObject? _uiOn;
    public SceneObject? _uiOff;
    public Action<bool>? onToggleChanged;

    private bool _isOn = true;

    public bool IsOn
    {
        get => _isOn;
        set => SetState(value);
    }

    public void SetState(bool value)
    {
        if (value != _isOn)
        {
            SetStateWithoutEvent(value);
            onToggleChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Applies the value even when it is unchanged, which brings the two children into line without
    /// telling the listener.
    /// </summary>
    public void SetStateWithoutEvent(bool value)
    {
        _isOn = value;
        _uiOn?.SetActive(value);
        _uiOff?.SetActive(!value);
    }

    public void Toggle() => SetState(!_isOn);

    public override void OnPress(PointerEvent eventData)
    {
        if (Answers)
        {
            AudioManager.Ins.PlaySFX(SoundIds.Toggle);
            Toggle();
        }

        base.OnPress(eventData);
    }

    protected override void OnWake() => InitializeUIElements();

    private void InitializeUIElements()
    {
        if (_uiOn is null || _uiOff is null)
        {
            _uiOff = FindChild("OFF", _uiOff);
            _uiOn = FindChild("ON", _uiOn);
        }
    }

    private SceneObject? FindChild(string name, SceneObject? given)
    {
        // Names are compared in upper case, so a child called "On" matches "ON". The last match
        // wins over the object already given, which serves only as a fallback.
        var found = Transform.Children.LastOrDefault(child => child.Name.ToUpperInvariant() == name)?.Object ?? given;
        if (found is null)
        {
            Log.Warning($"UIButtonToggle on {Object.Name}: '{name}' child GameObject not found!");
        }

        return found;
    }
}
