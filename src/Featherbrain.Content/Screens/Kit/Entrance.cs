namespace Featherbrain.Content.Screens;

/// <summary>Pops a panel in whenever its screen appears, for the screens that don't do so themselves.</summary>
internal sealed class Entrance(UiRect panel) : Component
{
    protected override void OnEnable() => PopupAnimationUtility.PlayEntrance(panel);

    protected override void OnDisable() => PopupAnimationUtility.ResetPopup(panel.Transform);
}
