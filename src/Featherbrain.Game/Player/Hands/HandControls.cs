/*
 * Keeps the item buttons in step with what the hand holds, and the tap marker on one target at a
 * time. Connect has to run first: until then the fields are null and calls on them do nothing.
 */
namespace Featherbrain.Game.Player;

/// <summary>The HUD's four item buttons and its tap marker, as the bird's hands use them. Any of them may be missing.</summary>
internal sealed class HandControls
{
    private ButtonHandler? pickupBtn;
    private ButtonHandler? throwBtn;
    private ButtonHandler? giveBtn;
    private ButtonHandler? useBtn;
    private UITapInteract? interactUI;
    private Transform? currentInteractTarget;

    public void Connect(UIGamePlay hud, PlayerInteraction hands)
    {
        (pickupBtn, throwBtn, giveBtn, useBtn, interactUI) = (hud.PickupBtn, hud.ThrowBtn, hud.GiveBtn, hud.UseBtn, hud.UITapInteract);
        pickupBtn?.AddPointerDownAction(hands.OnPickUpButton);
        giveBtn?.AddPointerDownAction(hands.OnGiveButton);
        throwBtn?.AddPointerDownAction(() => hands.OnThrowButton(null));
        useBtn?.AddPointerDownAction(hands.OnUseButton);
        // An item may already be in the hand when the HUD connects.
        UIUpdatePickup(hands.CurrentItem);
        HideMarker();
    }

    public void UIUpdatePickup(ItemBase? held)
    {
        var isHolding = held is not null;
        pickupBtn?.Object.SetActive(!isHolding);
        // Throw stays in view and only stops responding, while the pick-up and give buttons trade
        // places.
        throwBtn?.SetInteractable(isHolding);
        giveBtn?.Object.SetActive(isHolding);
        useBtn?.Object.SetActive(held is IAbility);
        if (isHolding)
        {
            HideMarker();
        }
    }

    public void AllowPickUp(bool isAllowed) => pickupBtn?.SetInteractable(isAllowed);

    public void AllowUse(bool isAllowed) => useBtn?.SetInteractable(isAllowed);

    public void ShowMarker(Transform target, Texture? icon, Action onTap)
    {
        if (interactUI is null)
        {
            return;
        }

        interactUI.UpdateIcon(icon);
        // This may run every frame, so a marker already up is set up again only when its target
        // changes; for the same target the icon is refreshed and the earlier onTap stays.
        if (!interactUI.IsActive())
        {
            interactUI.Show(target, onTap);
        }
        else if (currentInteractTarget != target)
        {
            interactUI.Setup(target, onTap);
        }

        currentInteractTarget = target;
    }

    public void HideMarker()
    {
        if (interactUI is not null && interactUI.IsActive())
        {
            interactUI.Hide();
            currentInteractTarget = null;
        }
    }
}
