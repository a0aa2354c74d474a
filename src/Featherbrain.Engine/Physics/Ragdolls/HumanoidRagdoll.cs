using Featherbrain.Engine.Animation;

namespace Featherbrain.Engine.Physics;

/// <summary>Builds a ragdoll for a figure with the usual human bones, unturned at rest, facing +Z, its arms hanging.</summary>
public static class HumanoidRagdoll
{
    /// <summary>Limbs that are this hard to spin keep their joints closed when the body is dragged.</summary>
    private const float InertiaScale = 4f;

    private const float Friction = 0.7f;

    /// <summary>The least thickness of a limb, as a share of the hips' height.</summary>
    private const float Thinnest = 0.05f;

    private static readonly LimbPlan[] Plan =
    [
        new("Hips", null, null, 0.16f, null),
        new("Spine", "Hips", null, 0.12f, _ => Ball(Vec.Up, swing: 24, twist: 15, lean: Vec.Forward * 0.15f)),
        new("Chest", "Spine", null, 0.16f, _ => Ball(Vec.Up, swing: 20, twist: 15, lean: Vec.Forward * 0.1f)),
        new("Head", "Chest", null, 0.09f, _ => Ball(Vec.Up, swing: 35, twist: 55)),
        .. Side("L", outward: Vec.Left),
        .. Side("R", outward: Vec.Right),
    ];

    /// <summary>
    /// Adds a child "Ragdoll" with one object for each limb, its collider fitted to the figure's skin. Call it while the figure
    /// is in its rest pose, and with the character's own object at the feet.
    /// </summary>
    public static Ragdoll AddHumanoidRagdoll(this SceneObject character, Animator animator, int layer, float mass = 60f)
    {
        var figure = animator.Object;
        var flesh = new Flesh(figure, Plan.Select(limb => figure.Child(limb.Bone).Transform).ToHashSet());
        var hips = figure.Child("Hips").Transform;
        var holder = character.AddChild("Ragdoll", active: false);
        holder.Layer = layer;
        float hipHeight = hips.Position.Y - character.Transform.Position.Y;
        var ragdoll = holder.Add(new Ragdoll { Character = character.Transform, Animator = animator, HipHeight = hipHeight });
        foreach (var limb in Plan)
        {
            AddMuscle(ragdoll, limb, flesh, mass * limb.Share);
        }

        ExcuseOverlaps(ragdoll.Muscles);
        holder.SetActive(true);
        return ragdoll;
    }

    private static LimbPlan[] Side(string side, Vector3 outward) =>
    [
        new("UpperArm" + side, "Chest", "Forearm" + side, 0.035f, along => Ball(along, 105, 60, lean: outward * 1.2f + Vec.Forward * 0.7f)),
        new("Forearm" + side, "UpperArm" + side, "Hand" + side, 0.028f, along => Hinge(Vector3.Cross(along, Vec.Forward), bend: 130)),
        new("Hand" + side, "Forearm" + side, null, 0.022f, _ => Ball(Vec.Down, swing: 45, twist: 30)),
        new("Thigh" + side, "Hips", "Shin" + side, 0.07f, along => Ball(along, 55, 25, lean: outward * 0.35f + Vec.Forward * 0.65f)),
        new("Shin" + side, "Thigh" + side, "Foot" + side, 0.05f, along => Hinge(Vector3.Cross(along, Vec.Back), bend: 125)),
        new("Foot" + side, "Shin" + side, null, 0.03f, _ => Ball(Vec.Down, swing: 30, twist: 20)),
    ];

    private static BallJoint Ball(Vector3 along, float swing, float twist, Vector3 lean = default) =>
        new() { Axis = along, ConeAxis = along + lean, SwingLimit = swing, TwistLimit = twist };

    private static HingeJoint Hinge(Vector3 axis, float bend) => new() { Axis = axis, MinAngle = -3, MaxAngle = bend };

    private static void AddMuscle(Ragdoll ragdoll, LimbPlan limb, Flesh flesh, float mass)
    {
        var figure = ragdoll.Animator.Object;
        var bone = figure.Child(limb.Bone).Transform;
        var part = ragdoll.Object.AddChild(limb.Bone + " Muscle");
        part.Transform.SetPose(bone.Position, bone.Rotation);
        part.Transform.LocalScale = bone.Scale / ragdoll.Transform.Scale;

        var tip = limb.Tip is null ? Vector3.Zero : bone.InverseTransformPoint(figure.Child(limb.Tip).Transform.Position);
        var least = new Vector3(ragdoll.HipHeight * Thinnest * 2f) / bone.Scale;
        var skin = flesh.Around(bone) ?? default;
        skin = Bounds.Around(skin.Center, Vector3.Max(skin.Size, least));

        var body = part.Add(new Body { Mass = mass, IsKinematic = true, InertiaScale = InertiaScale, AngularDrag = 1.5f });
        Collider collider = part.Add(limb.Tip is null ? Lump(skin) : LongLimb(tip, skin));
        collider.Friction = Friction;

        var parent = limb.Parent is null ? null : ragdoll[limb.Parent];
        var joint = limb.Joint?.Invoke(tip.Normalized());
        if (joint is not null)
        {
            (joint.ConnectedBody, joint.Enabled) = (parent!.Body, false);
            part.Add(joint).CaptureRest();
        }

        var muscle = new Muscle { Ragdoll = ragdoll, Bone = bone, Body = body, Collider = collider, Parent = parent, Joint = joint };
        ragdoll.Add(part.Add(muscle));
    }

    // The arm may slant outwards, which widens its box, so only the depth tells how thick it is.
    private static CapsuleCollider LongLimb(Vector3 tip, Bounds skin) => new()
    {
        Center = tip / 2f,
        Radius = skin.Extents.Z * 0.9f,
        Height = tip.Length() + skin.Extents.Z,
        Slant = Quat.FromTo(Vec.Up, tip),
    };

    // A chest lies across and a foot points ahead. A slice of the trunk is as thick as the trunk is deep, however short it is.
    private static CapsuleCollider Lump(Bounds skin)
    {
        var size = skin.Size;
        var (axis, length, thickness) = size.Z > size.X * 1.2f ? (Axis.Z, size.Z, size.Y)
            : size.Y > size.X ? (Axis.Y, size.Y, (size.X + size.Z) / 2f)
            : (Axis.X, size.X, size.Z);
        return new CapsuleCollider { Center = skin.Center, Axis = axis, Height = length, Radius = thickness / 2f };
    }

    // Limbs that touch at rest would shove each other for ever.
    private static void ExcuseOverlaps(IReadOnlyList<Muscle> muscles)
    {
        const float Touching = 0.015f;
        foreach (var (index, muscle) in muscles.Index())
        {
            foreach (var other in muscles.Take(index))
            {
                if (Gap.Between(muscle.Collider.CurrentShape, other.Collider.CurrentShape).Distance < Touching)
                {
                    muscle.Collider.Ignore(other.Collider);
                }
            }
        }
    }
}
