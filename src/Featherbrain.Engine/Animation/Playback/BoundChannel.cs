/*
 * Converts between a clip's keyed values and what one bone, blend shape or active flag is given.
 * The constructor records the rest value, so it must run before anything has posed the bone. From
 * then on poses hold offsets from rest: Encode makes them from keys, Blend and Add combine them,
 * and Write applies one to the bone.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>A channel tied to its bone, with its value at rest. A rotation's four numbers are a quaternion.</summary>
internal sealed class BoundChannel
{
    private readonly ChannelKind kind;
    private readonly Transform? parent;
    private readonly bool isRoot;
    private readonly Vector4 rest;
    private readonly SkinnedMeshRenderer? shapes;
    private readonly int shapeIndex = -1;

    public BoundChannel(Channel channel, Transform bone)
    {
        Bone = bone;
        kind = channel.Kind;
        parent = bone.Parent;
        isRoot = channel.Bone == Posing.Self;
        if (kind == ChannelKind.Shape)
        {
            shapes = bone.Object.Get<SkinnedMeshRenderer>();
            shapeIndex = shapes?.BlendShapeIndex(channel.Shape) ?? -1;
        }

        rest = kind switch
        {
            ChannelKind.Rotation => bone.LocalRotation.AsVector4(),
            ChannelKind.Position => bone.LocalPosition.AsVector4(),
            ChannelKind.Scale => bone.LocalScale.AsVector4(),
            ChannelKind.Active => bone.Object.IsActiveSelf ? Vector4.UnitX : Vector4.Zero,
            _ => Vector4.Zero,
        };
    }

    public Transform Bone { get; }

    /// <summary>
    /// False when the bone has no renderer or the shape isn't found; Skeleton then leaves the
    /// channel unbound.
    /// </summary>
    public bool IsComplete => kind != ChannelKind.Shape || shapeIndex >= 0;

    /// <summary>The offset that leaves the bone at rest.</summary>
    public Vector4 Neutral => IsRotation ? Vector4.UnitW : Vector4.Zero;

    private bool IsRotation => kind == ChannelKind.Rotation;

    public Vector4 Encode(Vector3 keyed) => IsRotation ? Quat.Euler(keyed).AsVector4() : keyed.AsVector4();

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes; a plain Vector4 lerp would do
    /// neither.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float amount) =>
        IsRotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4() : Vector4.Lerp(from, to, amount);

    /// <summary>
    /// The order counts for rotations: the upper one turns about the axes that the lower one
    /// leaves.
    /// </summary>
    public Vector4 Add(Vector4 under, Vector4 over) => IsRotation ? (under.AsQuaternion() * over.AsQuaternion()).AsVector4() : under + over;

    public void Write(Vector4 offset)
    {
        // A part that was destroyed or handed to another parent is no longer ours to move.
        if (!Bone.Object.Exists() || (!isRoot && Bone.Parent != parent))
        {
            return;
        }

        // Writing an unchanged value would still wake the colliders that watch the bone.
        switch (kind)
        {
            case ChannelKind.Rotation when Add(rest, offset).AsQuaternion() is var rotation && rotation != Bone.LocalRotation:
                Bone.LocalRotation = rotation;
                break;
            case ChannelKind.Position when (rest + offset).AsVector3() is var position && position != Bone.LocalPosition:
                Bone.LocalPosition = position;
                break;
            // Scale offsets are relative: a rest of 2 with an offset of 0.5 becomes 3.
            case ChannelKind.Scale when (rest * (Vector4.One + offset)).AsVector3() is var scale && scale != Bone.LocalScale:
                Bone.LocalScale = scale;
                break;
            case ChannelKind.Shape:
                // Rest plays no part here: an offset of 0 sets the shape to 0, whatever weight it
                // had when bound.
                shapes?.SetBlendShapeWeight(shapeIndex, offset.X * SkinnedMeshRenderer.FullWeight);
                break;
            // An object that is active at rest counts as 1, so an offset of -1 gives 0 and
            // switches it off.
            case ChannelKind.Active when rest.X + offset.X > 0.5f != Bone.Object.IsActiveSelf:
                Bone.Object.SetActive(!Bone.Object.IsActiveSelf);
                break;
        }
    }
}
