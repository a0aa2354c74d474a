namespace Featherbrain.Game.Player;

public sealed partial class PlayerInteraction
{
    private readonly Highlighted<IInteractable> highlightedItem = new((item, isLit) => item.Highlight(isLit, isLit));
    private readonly Highlighted<INPCReceiver> highlightedNPC = new((npc, isLit) => npc.HighlightReceiver(isLit));
    private readonly Highlighted<IEquipmentGuide> highlightedEquipment = new((guide, isLit) => guide.ShowGuide(isLit));

    // Made once: the marker is offered one of these every frame.
    private Action? pickUpAction;
    private Action? giveAction;
    private Action? useAction;

    protected override void OnUpdate()
    {
        // Things that are held without being carried, such as a visitor's hand, don't announce that they have gone.
        if (currentItem is { Object.IsActive: false })
        {
            OnDropButton();
        }

        TapClickable();
        if (currentItem is not { } held)
        {
            ScanForItem();
        }
        else
        {
            if (!ScanForReceiver(held) && !ScanForUseObject())
            {
                ScanForItem();
            }

            // Every frame, whatever the ray found: skipped while another item is lit, a button dimmed during
            // a lid's swing would stay dead after the item became usable again.
            controls.AllowUse(held is IAbility ability && ability.CanActivate());
        }
    }

    /// <summary>Whether a screen covers the world, so that it takes no taps and nothing in it runs by itself.</summary>
    public static bool IsPopupOpen()
    {
        var ui = UIManager.Ins;
        return ui.IsOpened<UIQuest>() || ui.IsOpened<UIShowAds>() || ui.IsOpened<UISetting>() || ui.IsOpened<UIRate>();
    }

    private void TapClickable()
    {
        if (!Mouse.WentDown || cam is null || IsPopupOpen())
        {
            return;
        }

        var tap = cam.ScreenPointToRay(Mouse.Position);
        var mask = interactLayer | npcLayer;
        var isHit = PhysicsQuery.Raycast(tap.Origin, tap.Direction, out var hit, rayDistance, mask);

        // A bubble slid into view is tapped where it is seen, unless something nearer covers it there, and is reached
        // only as far as it would be where it hangs.
        var nearest = isHit ? hit.Distance : float.PositiveInfinity;
        if (Object.World.Get<SlidSigns>().Aim(tap, nearest, out var home))
        {
            isHit = PhysicsQuery.Raycast(home.Origin, home.Direction, out hit, rayDistance, mask);
        }

        if (isHit)
        {
            hit.Collider.Object.GetInParents<IClickable>()?.OnClicked();
        }
    }

    private bool ScanForReceiver(ItemBase held)
    {
        var isHit = Look(npcLayer, out var hit);
        if (isHit && FindGuide(hit) is { } guide && guide.CanEquipItem(held))
        {
            highlightedEquipment.MoveTo(guide);
            highlightedNPC.Clear();
            return true;
        }

        highlightedEquipment.Clear();
        if (isHit && hit.Collider.Object.GetInParents<INPCReceiver>() is { } npc && npc.CanReceiveItem() && npc.WantsItem(held))
        {
            highlightedNPC.MoveTo(npc);
            controls.ShowMarker(hit.Transform, giveSprite, giveAction ??= OnGiveButton);
            return true;
        }

        highlightedNPC.Clear();
        return false;
    }

    private bool ScanForUseObject()
    {
        if (!Look(interactLayer, out var hit) || hit.Object.Get<IUsableUseButton>() is null)
        {
            return false;
        }

        controls.ShowMarker(hit.Transform, useSprite, useAction ??= OnUseButton);
        return true;
    }

    private bool ScanForItem()
    {
        highlightedNPC.Clear();
        highlightedEquipment.Clear();
        if (Look(interactLayer, out var hit) && hit.Object.Get<IInteractable>() is { } target)
        {
            highlightedItem.MoveTo(target);

            // Every frame, because the guidance system recolours outlines too.
            target.Highlight(true, true);
            if (target.CanHightlightButton())
            {
                OfferPickUp(target is ItemBase item && item.CanPickup() ? hit.Transform : null);
            }

            return true;
        }

        if (Look(npcLayer, out hit) && FindGuide(hit) is { } guide && guide.HasEquippedItem())
        {
            highlightedEquipment.MoveTo(guide);
            OfferPickUp(hit.Transform);
            return true;
        }

        highlightedItem.Clear();
        controls.HideMarker();
        controls.AllowPickUp(false);
        return false;
    }

    private void OfferPickUp(Transform? marked)
    {
        controls.AllowPickUp(true);
        if (marked is null)
        {
            controls.HideMarker();
        }
        else
        {
            controls.ShowMarker(marked, pickupSprite, pickUpAction ??= OnPickUpButton);
        }
    }

    private IEquipmentGuide? FindGuide(in Hit hit)
    {
        var finder = hit.Collider.Object.GetInParents<IEquipmentGuideFinder>();
        var guide = IsHoldingItem ? finder?.GetSlotGuideForItem(currentItem) : finder?.GetNearestEquipmentSlot(hit.Point);
        return guide ?? hit.Collider.Object.GetInParents<IEquipmentGuide>();
    }

    private bool Look(LayerMask layers, out Hit hit) =>
        PhysicsQuery.Raycast(rayOrigin.Position, rayOrigin.Forward, out hit, rayDistance, layers);
}
