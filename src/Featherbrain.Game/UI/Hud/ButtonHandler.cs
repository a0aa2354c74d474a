/*
 * Passes presses and releases on to two delegates that other classes fill, and drives one
 * CanvasGroup to dim or hide the button. SetInteractable and SetVisible both write the same group
 * properties through Apply, so the later write wins.
 */
namespace Featherbrain.Game.UI;

/// <summary>An action button of the HUD. It acts the moment it is pressed.</summary>
public sealed class ButtonHandler : Component, IPressable
{
    private const float DimmedAlpha = 0.5f;

    /// <summary>Left empty, it is the group on the button's own object.</summary>
    public CanvasGroup canvasGroup = null!;

    private Action? onPointerDownAction;
    private Action? onPointerUpAction;
    /// <summary>
    /// The state last given to SetInteractable, which skips a repeat of it. SetVisible leaves it
    /// alone, so repeating the last state does not bring back a hidden button.
    /// </summary>
    private bool previousState = true;

    public void OnPress(PointerEvent eventData) => onPointerDownAction?.Invoke();

    public void OnRelease(PointerEvent eventData) => onPointerUpAction?.Invoke();

    /// <summary>
    /// Drops every action set or added before; AddPointerDownAction keeps them. Null leaves the
    /// press without effect.
    /// </summary>
    public void SetPointerDownAction(Action? action) => onPointerDownAction = action;

    public void SetPointerUpAction(Action? action) => onPointerUpAction = action;

    public void AddPointerDownAction(Action action) => onPointerDownAction += action;

    public void AddPointerUpAction(Action action) => onPointerUpAction += action;

    public void RemovePointerDownAction(Action action) => onPointerDownAction -= action;

    public void RemovePointerUpAction(Action action) => onPointerUpAction -= action;

    public void SetInteractable(bool state)
    {
        if (state != previousState)
        {
            previousState = state;
            Apply(state, state ? 1 : DimmedAlpha);
        }
    }

    public void SetVisible(bool state) => Apply(state, state ? 1 : 0);

    protected override void OnValidate() => canvasGroup ??= Object.GetOrAdd<CanvasGroup>();

    private void Apply(bool pressable, float alpha)
    {
        canvasGroup.Interactable = pressable;
        canvasGroup.BlocksPointer = pressable;
        canvasGroup.Alpha = alpha;
    }
}
