namespace Featherbrain.Engine.UI;

/// <summary>A control that is clicked by pressing and releasing on it.</summary>
public class Button : Component, IPressable
{
    private bool isHeld;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is showing and neither it nor a group above it is switched off.</summary>
    public bool Answers => Enabled && Object.IsActive && Interactable && CanvasGroup.Over(Transform).Interactable;

    public bool IsHeld => isHeld && Answers;

    public bool IsHovered => Answers && UiEvents.Current.Hovered?.GetInParents<Button>() == this;

    public virtual void OnPress(PointerEvent eventData) => isHeld = true;

    public void OnRelease(PointerEvent eventData) => isHeld = false;

    public void OnTap(PointerEvent eventData)
    {
        if (Answers)
        {
            OnClick();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnDisable() => isHeld = false;
}
