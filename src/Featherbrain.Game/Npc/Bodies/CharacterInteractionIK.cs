namespace Featherbrain.Game.Npc;

/// <summary>A limb by which a person is dragged. The bird picks it up like an item, but it never leaves the person.</summary>
public sealed class CharacterInteractionIK : ItemBase
{
    private const float DrawInSeconds = 0.1f;

    /// <summary>The visitor or officer above it, unless set.</summary>
    public Component? _npcController;
    public required Body jointIK;
    public SceneObject? hint;

    private Joint? joint;

    private INPCInteractable? npc => (_npcController ??= Object.GetInParents<INPCInteractable>() as Component) as INPCInteractable;

    public override bool CanPickup() => npc?.CanInteractByPlayer() ?? false;

    public override bool CanHightlightButton() => CanPickup();

    public override bool CanRespawn() => false;

    public override void Highlight(bool state, bool isInteracting) => hint?.SetActive(state && CanPickup());

    public override void OnPickup(Transform? hand, bool config)
    {
        if (npc is not { } person || hand?.Object.Get<HandPlayer>()?.RightHandPhysics is not { } grip)
        {
            return;
        }

        // A grab that was given up within its delay has left its limb on the joint.
        grip.ConnectedBody = null;
        grip.Object.SetActive(true);
        joint = grip;
        hint?.SetActive(false);
        person.Seize();
        Object.Layer = GameLayers.Default;
        Tween.Delay(HandJoint.GripDelay, () => grip.Grip(jointIK, DrawInSeconds)).BoundTo(grip);
    }

    public override void OnDrop()
    {
        if (joint is null || npc is not { } person)
        {
            return;
        }

        joint.LetGo();
        joint = null;
        hint?.SetActive(false);
        person.OnPlayerInteractionEnd();
        Object.Layer = GameLayers.Item;
    }

    public override void OnThrow(Vector3 force)
    {
        OnDrop();
        jointIK.AddForce(force, ForceKind.Impulse);
    }

    // It has no body of its own to set up, and guidance never points at it.
    protected override void OnWake()
    {
    }

    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }
}
