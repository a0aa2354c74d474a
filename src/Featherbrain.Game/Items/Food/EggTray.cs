namespace Featherbrain.Game.Items;

/// <summary>Using it swaps the tray in the bird's claw for one of its eggs.</summary>
public sealed class EggTray : PickableItem, IAbility, IUseableItem
{
    /// <summary>The egg models that stand in the tray.</summary>
    public required SceneObject[] eggObjects;
    public required Template<Egg> eggPrefab;

    private PlayerInteraction? playerInteraction;
    private int remainingEggs;
    private Collider[] keptApart = [];
    private Routine? apartRoutine;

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
        var egg = Pool.Rent(eggPrefab, taken.Transform.Position, Quaternion.Identity);
        KeepApartWhileHeld(egg);
        playerInteraction.PickupItem(egg);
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

    protected override void OnDisable()
    {
        BringTogether();
        base.OnDisable();
    }

    // The egg starts inside the tray and eases up to the claw, where it is held fast: touching the tray there, it would fling it off.
    private void KeepApartWhileHeld(Egg egg)
    {
        BringTogether();
        keptApart = egg.Object.GetAllInChildren<Collider>();
        SetApart(true);
        apartRoutine = StartRoutine(BringTogetherOnceLet(egg));
    }

    private IEnumerator<Wait> BringTogetherOnceLet(Egg egg)
    {
        yield return Wait.While(() => egg.IsHeld && egg.Object.IsActive);
        apartRoutine = null;
        BringTogether();
    }

    /// <summary>A loose or thrown egg meets the tray again.</summary>
    private void BringTogether()
    {
        apartRoutine?.Stop();
        apartRoutine = null;
        SetApart(false);
        keptApart = [];
    }

    private void SetApart(bool apart)
    {
        foreach (var eggCollider in keptApart)
        {
            foreach (var trayCollider in cols)
            {
                eggCollider.Ignore(trayCollider, apart);
            }
        }
    }
}
