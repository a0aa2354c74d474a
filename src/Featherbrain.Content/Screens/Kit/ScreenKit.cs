namespace Featherbrain.Content.Screens;

/// <summary>The parts that every screen is made of: cream plates with an ink outline, bold type and stickers.</summary>
public static class ScreenKit
{
    /// <summary>A hair under half, so that the stretched middle of a plate has a row of its own.</summary>
    private const float CornerShare = 0.495f;

    private const float RoundOverhang = 1.2f;

    /// <summary>Makes a template's root a screen that covers the window.</summary>
    public static UiRect MakeScreen(this SceneObject root, int sortingOrder = 0)
    {
        root.Layer = GameLayers.UI;
        return root.MakeScreenCanvas(sortingOrder);
    }

    public static UiRect AddSquare(this UiRect parent, string name, Anchor anchor, float x, float y, float size) =>
        parent.AddRect(name, anchor, x, y, size, size);

    /// <summary>Gives the rectangle a raised background.</summary>
    public static UiRect WithPlate(this UiRect rect, Color color, float radius = 36)
    {
        float overhang = radius * Plates.Overhang;
        rect.AddSquare("Plate", Anchor.Fill, 0, 0, overhang * 2)
            .Add(new Picture { Texture = Plates.Raised, Color = color, Border = radius + overhang, BorderShare = CornerShare });
        return rect;
    }

    /// <summary>Gives a square rectangle a raised, round background.</summary>
    public static UiRect WithDisc(this UiRect rect, Color color)
    {
        float extra = (RoundOverhang - 1) / 2;
        rect.AddRect("Disc", Anchor.Span(-extra, -extra, 1 + extra, 1 + extra)).Add(new Picture { Texture = Plates.Round, Color = color });
        return rect;
    }

    /// <summary>Fills the rectangle with a flat colour that has rounded corners.</summary>
    public static UiRect WithPatch(this UiRect rect, Color color, float radius = 28) =>
        rect.With(new Picture { Texture = Plates.Flat, Color = color, Border = radius, BorderShare = CornerShare });

    public static Picture AddIcon(this UiRect parent, Texture? icon, float size, float x = 0, float y = 0, Anchor? anchor = null) =>
        parent.AddSquare("Icon", anchor ?? Anchor.Centre, x, y, size).Add(new Picture { Texture = icon, KeepsAspect = true });

    /// <summary>Ink text for a light background. It shrinks to fit, and follows the language when given a term.</summary>
    public static Label AddText(this UiRect rect, string? term, float size, float alignX = 0.5f)
    {
        var label = rect.Add(new Label
        {
            FontSize = size,
            MinFontSize = size / 2,
            Color = Palette.Ink,
            Alignment = new Vector2(alignX, 0.5f),
        });
        if (term is not null)
        {
            rect.Add(new LocalizedText(term));
        }

        return label;
    }

    /// <summary>White text with an ink outline, which reads on anything.</summary>
    public static Label AddCaption(this UiRect rect, string? term, float size)
    {
        var label = rect.AddText(term, size);
        label.Color = Color.White;
        label.OutlineColor = Palette.Ink;
        label.OutlineWidth = 0.13f;
        label.DropShadow = 0.06f;
        return label;
    }

    /// <summary>A key of the keyboard. The name is a term, so most stand for themselves.</summary>
    public static UiRect AddKeyCap(this UiRect parent, string name, Anchor anchor, float x, float y, float height = 42)
    {
        float width = height * (name.Length == 1 ? 1 : MathF.Min(0.6f + (0.33f * name.Length), 2.7f));
        var cap = parent.AddRect($"Key {name}", anchor, x, y, width, height).WithPlate(Color.White, height * 0.36f);
        cap.AddRect("Name", Anchor.Fill, 0, height * 0.04f, -height * 0.2f).AddText(name, height * 0.6f).Wraps = false;
        return cap;
    }

    /// <summary>A hand that keeps poking at a point. It points up when not turned; positive degrees turn it anticlockwise.</summary>
    public static SceneObject AddHintHand(this UiRect parent, Anchor anchor, float x, float y, float degrees)
    {
        var hint = parent.AddRect("Hint hand", anchor, x, y);
        hint.Transform.LocalEuler = new Vector3(0, 0, degrees);
        hint.AddIcon(HudIcons.Hand, 140, 5, -80).Rect.Add(new Sway { Offset = new Vector2(0, 16), Period = 0.7f });
        return hint.Hidden();
    }

    /// <summary>Switches the rectangle's object off and returns it.</summary>
    public static SceneObject Hidden(this UiRect rect)
    {
        rect.Object.SetActive(false);
        return rect.Object;
    }
}
