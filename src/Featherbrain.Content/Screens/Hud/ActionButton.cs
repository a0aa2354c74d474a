namespace Featherbrain.Content.Screens;

/// <summary>A round action button of the HUD with its picture, its word, its key and the shade of its cooldown.</summary>
internal sealed record ActionButton(UiRect Rect, Picture Icon, Label Word, Picture Cooldown)
{
    public ButtonHandler Handler() => Rect.Add(new ButtonHandler());
}
