/*
 * Moves the police officer between patrol, running, fighting and lying knocked out by swapping
 * state objects, while the states do the work each frame. A hit or an electric shock puts him down
 * and calls the SWAT officer through the manager. The first start equips him and begins the
 * patrol; after that he is reused through the pool, where LeaveDuty must run before he is returned
 * and OnEnable resumes his rounds.
 */
namespace Featherbrain.Game.Npc;

/// <summary>The zoo's police officer: patrols the observation points, comes running at a brawl, and can be knocked out.</summary>
public sealed partial class PoliceController : LawEnforcementController, IOwner, IShockable
{
    public const string OwnerName = "Police";

    public HookSlot? rightHookSlot;
    public HookSlot? leftHookSlot;
    public OwnerSetter? ownerSetter;
    public ElectricShocker? electricShocker;

    /// <summary>
    /// True from TriggerCombat until ReturnToPatrol or LeaveDuty, so it covers the run to the fight
    /// and a knock-out in the middle of it.
    /// </summary>
    private bool isInCombat;
    /// <summary>
    /// Set at the first start and kept through the pool, which is how OnEnable tells a reuse from
    /// the first enabling.
    /// </summary>
    private bool isOnDuty;
    private PlayerInteraction? playerInteraction;

    public string Name => OwnerName;

    public bool CanShock => true;

    public bool IsShocked => electricShocker?.IsShocking ?? false;

    public override bool CanBeHit() => currentState is not (PoliceKnockoutState or LawEnforcementStandupState);

    /// <summary>
    /// Does not ask CanBeHit itself, so the caller must: a hit on an officer already down would
    /// begin a fresh knock-out.
    /// </summary>
    public override void OnHit()
    {
        Log.Info("Police was hit - triggering knockout");
        ChangeState(new PoliceKnockoutState(this));
        LawEnforcementManager.Find()?.TrySpawnSWAT();
    }

    /// <summary>
    /// Unlike a hit, a shock also fells him while he is getting up. If he is already down only the
    /// shock effect starts, with no new knock-out and no second call for SWAT.
    /// </summary>
    public void TakeElectricShock()
    {
        electricShocker?.StartShock();
        if (currentState is not PoliceKnockoutState)
        {
            ChangeState(new PoliceKnockoutState(this));
            LawEnforcementManager.Find()?.TrySpawnSWAT();
        }
    }

    public void StopElectricShock() => electricShocker?.StopShock();

    /// <summary>
    /// The target replaces ActorPlayer, so GetCurrentTarget and the blows in the fight go by
    /// whoever is passed here.
    /// </summary>
    public override void TriggerCombat(IActor? target)
    {
        LookAt(target?.Transform);
        ActorPlayer = target;
        isInCombat = true;
        ChangeState(IsInCage ? new PoliceCombatState(this) : new PoliceRunToCombatZoneState(this));
    }

    public override void ReturnToPatrol()
    {
        isInCombat = false;
        LookAt(null);
        // With no observation points he keeps the state he is in; only the combat flag and the
        // look-at are cleared.
        if (LawEnforcementManager.Find() is { } manager && manager.GetObserverPoints() is { Count: > 0 } points)
        {
            ChangeState(new PolicePatrolState(this, points));
        }
    }

    public override bool IsInCombat() => isInCombat;

    public override void OnCageEntered()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Slots found here replace those assigned beforehand, inactive ones included; if two share
        // a type, the later one wins.
        foreach (var slot in Object.GetAllInChildren<HookSlot>(includeInactive: true))
        {
            switch (slot.SlotType)
            {
                case EquipmentSlotType.RightHook:
                    rightHookSlot = slot;
                    break;
                case EquipmentSlotType.LeftHook:
                    leftHookSlot = slot;
                    break;
            }
        }

        ownerSetter?.SetOwner(this);
    }

    /// <summary>Before he goes back to the pool he drops what he was doing, so that he holds no patrol point and a bird long gone is nothing to him.</summary>
    public void LeaveDuty()
    {
        currentState?.OnExit();
        currentState = null;
        isInCombat = false;
        IsInCage = false;
        LookAt(null);
    }

    /// <summary>Rented again, he gets up if he was down and starts on his rounds.</summary>
    protected override void OnEnable()
    {
        // On the first enabling this is skipped, and InitializeStateMachine starts the patrol
        // instead.
        if (isOnDuty)
        {
            ragdoll.CanGetUp = true;
            ragdoll.IsDead = false;
            ReturnToPatrol();
        }
    }

    protected override void InitializeStateMachine()
    {
        isOnDuty = true;
        if (LawEnforcementManager.Find() is { } manager && manager.GetObserverPoints() is { Count: > 0 } points)
        {
            currentState = new PolicePatrolState(this, points);
            currentState.OnEnter();
        }
        else
        {
            Log.Error(PolicePatrolState.NoPoints);
        }

        PlaceEquipment();
        // Relies on the manager having handed over ActorPlayer before the start; without it the
        // reference stays null.
        playerInteraction = ActorPlayer?.Transform.Object.Get<PlayerInteraction>();
    }

    /// <summary>
    /// Destroys only what still hangs on his hooks, so an item no longer in its slot is left alone.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        rightHookSlot?.EquippedItem?.Object.Destroy();
        leftHookSlot?.EquippedItem?.Object.Destroy();
    }

    private void PlaceEquipment()
    {
        Equip(rightHookSlot, config.handcuffsPrefab);
        Equip(leftHookSlot, config.batonPrefab);
    }

    /// <summary>
    /// A missing slot or template just leaves that hook empty.
    /// </summary>
    private static void Equip(HookSlot? slot, Template? template)
    {
        if (slot is null || template is null)
        {
            return;
        }

        var item = Pool.Rent(template, Vector3.Zero, Quaternion.Identity);
        if (item.Get<ItemBase>() is { } equipment)
        {
            slot.TryEquip(equipment);
        }
    }
}
