/*
 * Lets a hand or a harpoon take hold of a person by this limb. A hand goes through OnPickup, which
 * makes the person limp at once and hangs the limb on the hand's joint after a delay, and ends
 * with OnDrop or OnThrow. A harpoon only seizes and releases the person, and gets the body to pull
 * from GetHarpoonRigidbody.
 */
namespace Featherbrain.Game.Npc;

/// <summary>A handle on one of a person's limbs, for a hand or a harpoon.</summary>
public sealed class NPCGrabPoint : Component, IInteractable
{
    private const float DrawInSeconds = 0.05f;

    /// <summary>
    /// Read once, on waking, for the person on its object. If unset, _npc stays null and CanPickup
    /// is false.
    /// </summary>
    public Component? _npcController;
    public bool usePhysicsPull = true;

    private INPCInteractable? _npc;
    private Body? _rb;
    private Joint? _joint;
    /// <summary>
    /// True from the pickup, before the limb is on the joint, until the drop.
    /// </summary>
    private bool _isGrabbed;

    public bool UsePhysicsPull => usePhysicsPull;

    public Body? GetHarpoonRigidbody() => _rb;

    public bool CanPickup() => _npc?.CanInteractByPlayer() ?? false;

    public bool CanHightlightButton() => CanPickup();

    public void Highlight(bool state, bool isInteracting)
    {
    }

    public void OnPickup(Transform? hand, bool config)
    {
        Log.Info($"[NPCGrabPoint] OnPickup called | handTf: {hand} | _npc: {_npc} | CanPickup: {CanPickup()}");
        if (hand is null || _npc is null || !CanPickup())
        {
            return;
        }

        var handPlayer = hand.Object.Get<HandPlayer>();
        _joint = handPlayer?.RightHandPhysics;
        Log.Info($"[NPCGrabPoint] HandPlayer: {handPlayer} | joint: {_joint}");
        if (_joint is not null)
        {
            _isGrabbed = true;
            _npc.Seize();
            // The limb is joined after 0.1 seconds and drawn to the hand 0.05 later, about 0.15
            // after the grab.
            Tween.Delay(HandJoint.GripDelay, Connect).BoundTo(this);
        }
    }

    public void OnDrop()
    {
        Log.Info("[NPCGrabPoint] OnDrop called");
        _joint?.LetGo();
        (_joint, _isGrabbed) = (null, false);
        _npc?.OnPlayerInteractionEnd();
    }

    public void OnThrow(Vector3 force)
    {
        // The joint has to let go first, or it would hold the limb against the impulse.
        OnDrop();
        _rb?.AddForce(force, ForceKind.Impulse);
    }

    public void OnHarpoonAttach()
    {
        Log.Info($"[NPCGrabPoint] OnHarpoonAttach | _npc: {_npc} | CanInteract: {CanPickup()}");
        _npc?.Seize();
    }

    public void OnHarpoonDetach()
    {
        Log.Info("[NPCGrabPoint] OnHarpoonDetach");
        _npc?.OnPlayerInteractionEnd();
    }

    protected override void OnWake()
    {
        _rb = Object.Get<Body>();
        _npc = _npcController?.Object.Get<INPCInteractable>();
        var layer = GameLayers.NameOf(Object.Layer);
        Log.Info($"[NPCGrabPoint] Awake on {Object.Name} | layer: {layer} | _npc found: {_npc is not null} | _rb: {_rb is not null}");
    }

    protected override void OnStart()
    {
        var collider = Object.Get<Collider>();
        Log.Info($"[NPCGrabPoint] Start on {Object.Name} | collider: {collider?.GetType().Name} isTrigger: {collider?.IsTrigger}"
            + $" | rb.isKinematic: {_rb?.IsKinematic}");
    }

    private void Connect()
    {
        // The grab may have been dropped during the delay, in which case the joint must stay off.
        if (_isGrabbed && _joint is not null && _rb is not null)
        {
            _joint.Object.SetActive(true);
            _joint.Grip(_rb, DrawInSeconds);
        }
    }
}
