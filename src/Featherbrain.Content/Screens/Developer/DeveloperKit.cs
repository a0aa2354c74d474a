/*
 * Builds captioned buttons and number fields of one shared size, hung from the parent's top left
 * corner, so that DeveloperPanels can set them out in rows by x and y alone.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The plain parts that the developer's panels are made of.</summary>
internal static class DeveloperKit
{
    public const float ButtonWidth = 250;
    public const float ButtonHeight = 58;

    /// <summary>
    /// A null term names the rect "Button" and leaves the caption to the caller, who gets the label
    /// back to write on it.
    /// </summary>
    public static UIButton AddPanelButton(this UiRect parent, string? term, float x, float y, Color color, out Label label)
    {
        var rect = parent.AddRect(term ?? "Button", Anchor.TopLeft, x, y, ButtonWidth, ButtonHeight).WithPlate(color, 26);
        label = rect.AddRect("Text", Anchor.Fill, 0, 3, -30, -12).AddCaption(term, 28);
        label.Wraps = false;
        return rect.MakeButton();
    }

    public static UIButton AddPanelButton(this UiRect parent, string? term, float x, float y, Color color) =>
        parent.AddPanelButton(term, x, y, color, out _);

    /// <summary>
    /// Three characters at most, so 999 is the largest number that fits.
    /// </summary>
    public static TextInput AddNumberField(this UiRect parent, float x, float y)
    {
        var rect = parent.AddRect("Field", Anchor.TopLeft, x, y, ButtonWidth, ButtonHeight).WithPlate(Color.White, 26).With(new PointerArea());
        var label = rect.AddRect("Text", Anchor.Fill, 0, 2, -30, -12).AddText(null, 36);
        return rect.Add(new TextInput { Label = label, MaxLength = 3 });
    }
}
