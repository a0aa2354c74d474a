namespace Featherbrain.Game.Items;

/// <summary>Using it swaps the tray in the bird's claw for one of its eggs.</summary>
public sealed class EggTray : PickableItem, IAbility, IUseableItem
{
    /// <summary>The egg models that stand in the tray.</summary>
    public required SceneObject[] eggObjects;
    public required Template<Egg> eggPrefab;

    private PlayerInteraction? playerInteraction;
    private int remainingEggs;

    public bool CanActivate() => remainingEggs > 0;

    public void Activate()
    {
        var present = Array.FindAll(eggObjects, egg => egg.IsActiveSelf);
        if (!CanActivate() || present.Length == 0 || playerInteraction is null)
        {
            return;
        }

        var taken = Rng.Pick(present);
        taken.SetActive(false);
        remainingEggs--;
        playerInteraction.OnDropButton();
        playerInteraction.PickupItem(Pool.Rent(eggPrefab, taken.Transform.Position, Quaternion.Identity));
    }

    public void Use()
    {
    }

    public void SetAnimation(QelCharacterAnimation animation) => playerInteraction ??= animation.Object.Get<PlayerInteraction>();

    protected override void OnEnable()
    {
        eggObjects.SetActive(true);
        remainingEggs = eggObjects.Length;
        base.OnEnable();
    }
}
