namespace Featherbrain.Game.Items;

/// <summary>
/// The keyhole of a padlock that only its own key opens. The bird hands the key over as it would to an animal; the lock keeps
/// it, shows it turning in the hole and springs.
/// </summary>
public sealed class PadlockKeyhole : Component, INPCReceiver
{
    public required PlayAnimItem padlock;

    /// <summary>The tag that marks this lock's own key.</summary>
    public required string keyTag;

    /// <summary>The key as it shows in the hole, hidden until it is handed over.</summary>
    public required SceneObject key;
    public Outline? outline;

    private bool isUnlocked;

    public bool IsUnlocked => isUnlocked;

    public bool CanReceiveItem() => !isUnlocked;

    public bool WantsItem(ItemBase item) => item.Tagger?.Has(keyTag) == true;

    public void ReceiveItem(ItemBase item)
    {
        if (isUnlocked || !WantsItem(item))
        {
            return;
        }

        isUnlocked = true;
        HighlightReceiver(false);

        // Keys come from the pool; one that did not is put away all the same, or it could open a second lock.
        if (!Pool.Return(item.Object))
        {
            item.Object.SetActive(false);
        }

        key.SetActive(true);
        padlock.OnPickup(null, true);
    }

    public void HighlightReceiver(bool state) => outline?.Enabled = state && !isUnlocked;

    protected override void OnWake() => key.SetActive(false);
}
