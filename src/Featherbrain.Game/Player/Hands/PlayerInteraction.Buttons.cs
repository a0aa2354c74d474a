/*
 * Carries out the item buttons on what the scan has lit up and on currentItem. With nobody to give
 * to, OnGiveButton falls through to OnPickUpButton, which in turn drops the held item when nothing
 * is lit. Dropping, throwing and giving all announce the item before EmptyHand.
 */
namespace Featherbrain.Game.Player;

public sealed partial class PlayerInteraction
{
    private const float ThrowWindUpSeconds = 0.1f;

    /// <summary>Steals, picks up or presses what is lit up; with nothing lit up, drops.</summary>
    public void OnPickUpButton()
    {
        controls.HideMarker();
        // A worn item comes before a lit one lying loose; if nothing comes off, the lit one is
        // tried.
        var stolen = highlightedEquipment.Current is { } guide && guide.HasEquippedItem() ? guide.UnequipItem() : null;
        var item = stolen ?? highlightedItem.Current as ItemBase;
        if (item is null)
        {
            OnDropButton();
        }
        else if (item.CanPickup())
        {
            PickupItem(item);
        }
        else
        {
            // An item that can't be carried is pressed where it is and never goes through
            // PickupItem.
            highlightedItem.Clear();
            item.OnPickup(null, true);
            PlaySound(SoundIds.ButtonTap);
        }
    }

    public void OnDropButton()
    {
        grabPoint.ClearItem();
        if (currentItem is not { } item)
        {
            return;
        }

        item.SetOwner(null);
        item.OnDrop();
        publisher.Publish(new OnDroppedItem(item));
        publisher.Publish(new PlayerDropped(item.Transform));
        EmptyHand();
        PlaySound(SoundIds.Drop);
    }

    public void OnThrowButton(Action? callback)
    {
        grabPoint.ClearItem();
        if (currentItem is null)
        {
            return;
        }

        animator.CharacterThrow();
        PlaySound(SoundIds.Throw);
        Tween.Delay(ThrowWindUpSeconds, () => Release(callback)).Unscaled();
    }

    /// <summary>Dresses or hands over to whoever is lit up; with nobody lit up, acts as the pick-up button.</summary>
    public void OnGiveButton()
    {
        if (currentItem is not { } item)
        {
            OnPickUpButton();
        }
        else if (highlightedEquipment.Current is { } guide && guide.CanEquipItem(item) && guide.EquipItem(item))
        {
            // EquipItem has already done the dressing as part of the condition; had it refused,
            // the branches below would have been tried.
            publisher.Publish(new PlayerGave(item.Transform));
            highlightedEquipment.Clear();
            FinishGiving();
        }
        else if (highlightedNPC.Current is not { } receiver || !receiver.CanReceiveItem())
        {
            OnPickUpButton();
        }
        else if (item is not IConditionReceivableItem conditional || conditional.CanReceive())
        {
            // An item whose own condition refuses reaches no branch, so it stays in the hand.
            publisher.Publish(new PlayerGave(item.Transform));
            item.OnDrop();
            receiver.ReceiveItem(item);
            highlightedNPC.Clear();
            FinishGiving();
        }
    }

    public void OnUseButton()
    {
        if (currentItem is IAbility ability && ability.CanActivate())
        {
            ability.Activate();
        }
    }

    private void Release(Action? callback)
    {
        // The item can leave the hand during the 0.1 second wind-up; then nothing is thrown and
        // the callback isn't called.
        if (currentItem is not { } item)
        {
            return;
        }

        publisher.Publish(new OnDroppedItem(item));
        // A unit direction leaves the strength to throwForce alone; without a main camera it is
        // zero, and so is the force.
        var direction = AimPoint.DirectionFrom(grabPoint.Transform.Position, throwableLayer, AimPoint.ThrowRange);
        item.SetOwner(null);
        item.OnThrow(direction * throwForce);
        EmptyHand();
        callback?.Invoke();
    }

    private void FinishGiving()
    {
        EmptyHand();
        PlaySound(SoundIds.GiveItem);
        controls.HideMarker();
    }
}
