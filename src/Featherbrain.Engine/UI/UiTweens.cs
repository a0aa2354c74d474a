namespace Featherbrain.Engine.UI;

/// <summary>Tweens of interface parts, from wherever they are when they start to play. Each is bound to the part it changes.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).BoundTo(group);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).BoundTo(graphic);

    public static Tween TintTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, duration).BoundTo(graphic);

    public static Tween FillTo(this Picture picture, float fill, float duration) =>
        Tween.To(() => picture.Fill, value => picture.Fill = value, fill, duration).BoundTo(picture);

    public static Tween ScrollTo(this ScrollView view, float position, float duration) =>
        Tween.To(() => view.Position, value => view.Position = value, position, duration).BoundTo(view);

    /// <summary>Gives the label a text and uncovers it character by character.</summary>
    public static Tween TypeOut(this Label label, string text, float charactersPerSecond)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        int count = label.CharacterCount;
        return Tween.Motion(0, count, count / charactersPerSecond, shown => label.VisibleCharacters = (int)shown)
            .OnComplete(() => label.VisibleCharacters = int.MaxValue)
            .BoundTo(label);
    }
}
