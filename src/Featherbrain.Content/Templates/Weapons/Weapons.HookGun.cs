/*
 * Builds a gun whose hook is a body of its own, held to it by a spring that acts as the string.
 * The hook starts as a kinematic child at the muzzle. Two more joints sit on the hook's side: a
 * grip for what it catches, and a leash that HookLeash ties to the same body. The gun and the hook
 * refer to each other, so they are made in steps and joined up at the end.
 */
namespace Featherbrain.Content.Templates;

// The hook gun, its hook and the string between them.
public static partial class Weapons
{
    /// <summary>
    /// The hook may drift this far from the gun before the spring between them pulls.
    /// </summary>
    private const float StringLength = 1.8f;

    public static readonly Template HookGun = new("HookGun", root =>
    {
        var muzzle = root.AddModel(GunModels.HookGun).Child("Muzzle").Transform;
        var hook = root.AddChild("Hook", muzzle.LocalPosition);
        hook.AddModel(GunModels.Hook);
        var gun = new GunHook
        {
            ItemID = ItemID.HookGun,
            hook = null!,
            stringRenderer = AddString(root, muzzle),
            shootPoint = muzzle,
            targetPoint = root.AddChild("Target").Transform,
            fireForce = 28,
            shootableLayerMask = LayerRules.Targets,
        };
        root.AddAimed(gun, muzzle, mass: 1);
        // Has to follow AddAimed, which gives the root the Body that AddHook requires. Until this
        // line the gun's hook is null.
        gun.hook = AddHook(hook, root);
    });

    /// <summary>
    /// The string's points are in its own space, with the muzzle as origin, so it moves with the
    /// gun.
    /// </summary>
    private static LineRenderer AddString(SceneObject gun, Transform muzzle) => gun.AddChild("String", muzzle.LocalPosition).Add(new LineRenderer
    {
        UseWorldSpace = false,
        PositionCount = 2,
        StartWidth = 0.022f,
        EndWidth = 0.03f,
        StartColor = ToyColors.Bark,
        EndColor = ToyColors.Bark,
    });

    private static Hook AddHook(SceneObject hook, SceneObject gun)
    {
        var knot = hook.AddModel(GunModels.Knot);
        knot.SetActive(false);
        var grip = hook.AddChild("Grip", active: false).Add(new GrabJoint());
        hook.Add(new HandPlayer { rightHandPhysics = grip });
        // While the grip runs, the leash takes the grip's body and lets it stray 0.15 before
        // pulling. When the grip stops, HookLeash clears it again.
        hook.Add(new HookLeash(grip, hook.Add(new SpringJoint { AutoConnectedAnchor = false, MaxDistance = 0.15f, Spring = 6000, Damper = 200 })));
        hook.Layer = GameLayers.Item;
        // The spring's anchor is read from the hook's local position, so the hook must still be at
        // the muzzle here.
        return hook.Add(new Hook
        {
            originalParent = gun.Transform,
            gunRigidBody = gun.Require<Body>(),
            rb = hook.Add(new Body { IsKinematic = true, UseGravity = false, IsContinuous = true, Drag = 0.3f, Locks = AxisLocks.Rotation }),
            col = hook.Add(new SphereCollider { Radius = 0.1f, Center = Vec.Forward * 0.08f, Friction = 0.2f }),
            joint = gun.Add(new SpringJoint
            {
                Anchor = hook.Transform.LocalPosition,
                AutoConnectedAnchor = false,
                MaxDistance = StringLength,
                Spring = 1200,
                Damper = 180,
                MaxForce = 1500,
            }),
            hookToNPC = knot,
            reclaimDuration = 0.35f,
            autoReclaimDelaySeconds = 0.8f,

            // Only a person's capsule can be hooked; a limb in the way would just stop the hook.
            fireExcludeMask = WeaponKit.Limbs,
            reclaimExcludeMask = LayerMask.All,
            heavyThreshold = 10,
            knockBackForce = 2,
            npcMassWhenPlayerOnGround = 12,
            npcMassWhenPlayerFly = 6,
        });
    }
}
