namespace Featherbrain.Content.Screens;

/// <summary>Shows, on the tap marker, the key that does what its picture says.</summary>
internal sealed class MarkerKey(Picture icon, Label key) : Component
{
    protected override void OnLateUpdate() => key.Text = icon.Texture == HudIcons.Use ? "F" : "E";
}
