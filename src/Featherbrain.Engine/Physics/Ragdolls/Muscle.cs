namespace Featherbrain.Engine.Physics;

/// <summary>One limb of a ragdoll. It shares its object with the limb's body and collider, and takes the hits.</summary>
public sealed class Muscle : Component
{
    // Newton metres for each kilogram of the limb.
    private const float LivingTorque = 1.6f;
    private const float LimpTorque = 0.25f;

    // A body that hangs from a hand would otherwise swing up to the horizontal and go on swinging.
    private const float CarriedDrag = 2.2f;
    private const float FallingDrag = 0.05f;

    public required Ragdoll Ragdoll { get; init; }
    public required Transform Bone { get; init; }
    public required Body Body { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>The limb that it hangs from; the pelvis has none.</summary>
    public Muscle? Parent { get; init; }

    public PivotJoint? Joint { get; init; }

    /// <summary>Takes <paramref name="unpin"/> off the ragdoll's pin weight and, once that has floored it, throws it.</summary>
    public void Hit(float unpin, Vector3 force, Vector3 point) => Ragdoll.TakeHit(this, unpin, force, point);

    internal void SetPhysical(bool isPhysical)
    {
        const float FastestInheritedSpeed = 4f;
        var velocity = Body.Velocity.ClampLength(FastestInheritedSpeed);
        Body.IsKinematic = !isPhysical;
        Body.Velocity = velocity;
        Joint?.Enabled = isPhysical;
    }

    internal void FollowBone() => Transform.SetPose(Bone.Position, Bone.Rotation);

    /// <summary>A living limb strains towards the animated pose; a limp one is only a little stiff.</summary>
    internal void Flex(bool isAlive, bool isHeld)
    {
        Body.Drag = isHeld ? CarriedDrag : FallingDrag;
        if (Joint is not null && Parent is not null)
        {
            Joint.DriveTarget = isAlive ? Parent.Bone.Rotation.Inverse() * Bone.Rotation : null;
            Joint.DriveTorque = Body.Mass * (isAlive ? LivingTorque : LimpTorque);
        }
    }

    // Only the pelvis is moved, so that a strained joint never shows as a stretched limb.
    internal void LeadBone()
    {
        Bone.Rotation = Transform.Rotation;
        if (Parent is null)
        {
            Bone.Position = Transform.Position;
        }
    }
}
