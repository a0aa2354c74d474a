namespace Featherbrain.Game.Quests;

/// <summary>Sizes a speech bubble's background to its text.</summary>
public sealed class AutoFitTextBubble : Component
{
    public required UiRect bgRectTf;

    /// <summary>The text, measured by what it shows.</summary>
    public required Label textRectTf;
    public Vector2 padding = new(40, 20);

    public void AdjustWidthToFitText() => bgRectTf.OwnSize = textRectTf.TextSize + padding;
}
