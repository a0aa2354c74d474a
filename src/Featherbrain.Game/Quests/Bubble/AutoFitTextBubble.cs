namespace Featherbrain.Game.Quests;

/// <summary>Sizes a speech bubble's background to its text.</summary>
public sealed class AutoFitTextBubble : Component
{
    public required UiRect bgRectTf;
    public required Label text;
    public Vector2 padding = new(40, 20);

    public void AdjustWidthToFitText() => bgRectTf.OwnSize = text.TextSize + padding;
}
