/*
 * Replays the content's entrance at each opening and then moves itself last among its siblings;
 * closeBtn is wired once, on waking.
 */
namespace Featherbrain.Game.UI;

/// <summary>A plain popup that cheers a finished quest.</summary>
public sealed class UICompletedQuest : UICanvas
{
    public required UiRect content;
    public required Button closeBtn;

    public override void Open()
    {
        base.Open();
        PopupAnimationUtility.PlayEntrance(content);
        MoveToLastSibling();
    }

    protected override void OnWake() => closeBtn.Clicked += CloseDirectly;
}
