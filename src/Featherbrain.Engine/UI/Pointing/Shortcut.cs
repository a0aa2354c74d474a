namespace Featherbrain.Engine.UI;

/// <summary>Lets keys press the control on its object as a finger would. Mouse buttons count only while the mouse is captured.</summary>
public sealed class Shortcut(params Key[] keys) : Component
{
    internal Key[] Keys => keys;

    internal Finger Finger { get; } = new();

    internal Key HeldKey { get; set; }

    protected internal override void OnEnable() => UiEvents.Current.Shortcuts.Add(this);

    protected internal override void OnDisable() => UiEvents.Current.Shortcuts.Remove(this);
}
