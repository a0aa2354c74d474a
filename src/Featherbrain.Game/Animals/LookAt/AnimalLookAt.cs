/*
 * OnStart records the rest rotations; each late update eases currentWeight towards what
 * DesiredWeight allows, then either lets the bones drift back to rest or calls Turn on each. With
 * no target or no bones nothing changes, currentWeight included. The length of neckBones must not
 * change after OnStart, since defaultRot and wasOverThreshold are indexed alongside it.
 */
namespace Featherbrain.Game.Animals;

/// <summary>
/// Turns an animal's neck towards a target after the animator has posed it, shared along the neck, fading with distance and angle,
/// and never rolling a bone over by more than a limit.
/// </summary>
public sealed class AnimalLookAt : Component
{
    private const float RestWeight = 0.01f;
    private const float SoftBand = 0.7f;

    /// <summary>Root first; the first is where distance and view are measured from.</summary>
    public Transform[] neckBones = [];
    public Transform? target;
    public Vector3 forwardAxis = Vec.Forward;
    public Vector3 offset;
    public float weight = 1;
    public float speed = 5;
    public float maxAngle = 80;
    public float maxDistance = 15;
    public float zRotationThreshold = 45;

    /// <summary>
    /// One flag per bone, set when its roll passes the limit and cleared only well below it, so a
    /// roll hovering at the limit doesn't flip between clamped and free.
    /// </summary>
    private bool[] wasOverThreshold = [];
    private Quaternion[] defaultRot = [];
    private float currentWeight;

    public float CurrentWeight => currentWeight;

    public void SetWeightAim(int value) => weight = value;

    protected override void OnStart()
    {
        defaultRot = [.. neckBones.Select(bone => bone.LocalRotation)];
        wasOverThreshold = new bool[neckBones.Length];
    }

    protected override void OnLateUpdate()
    {
        if (target is null || neckBones.Length == 0)
        {
            return;
        }

        var aim = target.Position + offset;
        currentWeight = Scalar.Lerp(currentWeight, DesiredWeight(aim), Scalar.Clamp01(Time.Delta * speed));
        if (currentWeight < RestWeight)
        {
            for (var i = 0; i < neckBones.Length; i++)
            {
                neckBones[i].LocalRotation = Quat.Slerp(neckBones[i].LocalRotation, defaultRot[i], Time.Delta * speed);
            }

            return;
        }

        // Root first, because turning a bone carries those below it, and each must aim from its
        // new place.
        for (var i = 0; i < neckBones.Length; i++)
        {
            Turn(i, aim);
        }
    }

    private float DesiredWeight(Vector3 aim)
    {
        var towards = aim - neckBones[0].Position;
        if (towards.Length() >= maxDistance)
        {
            return 0;
        }

        var forward = Transform.Forward;
        var lengths = towards.Length() * forward.Length();
        // A target right on the first bone has no direction; it counts as straight ahead, which
        // avoids dividing by zero.
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(towards, forward) / lengths, -1, 1)) * Scalar.RadToDeg;
        return angle < maxAngle ? weight : 0;
    }

    private void Turn(int index, Vector3 aim)
    {
        var bone = neckBones[index];
        var parent = bone.Parent?.Rotation ?? Quaternion.Identity;
        // Brings forwardAxis, rather than Vec.Forward, onto the direction of the aim.
        var wanted = Quat.LookAlong(aim - bone.Position, Vec.Up) * Quat.FromTo(Vec.Forward, forwardAxis).Inverse();
        var local = Quat.ToEuler(parent.Inverse() * wanted);
        var roll = local.Z > 180 ? local.Z - 360 : local.Z;
        var limit = zRotationThreshold;
        // Rises from 0 at 70% of the limit to 1 at the limit: with 45, a roll of 40 gives (40 -
        // 31.5) / 13.5, about 0.63. A limit of zero would divide by zero, hence the first case.
        var blend = SoftBand * limit == limit ? 0 : Scalar.Clamp01((MathF.Abs(roll) - (SoftBand * limit)) / (limit - (SoftBand * limit)));
        var clamped = roll >= 0 ? limit : -limit;
        Quaternion final;
        if (MathF.Abs(roll) > limit)
        {
            final = parent * Quat.Euler(local.X, local.Y, clamped);
            wasOverThreshold[index] = true;
        }
        else if (blend > 0.5f && wasOverThreshold[index])
        {
            // Eases the bone off the limit: a roll of 40 becomes 40 + 5 * 0.63, about 43.1, and at
            // 38.25 or less the bone is released.
            final = parent * Quat.Euler(local.X, local.Y, roll + ((clamped - roll) * blend));
        }
        else
        {
            wasOverThreshold[index] = false;
            final = wanted;
        }

        // Each bone closes its share of the gap: with four bones at weight 1 that is a quarter, or
        // an eighth once the roll is at the limit.
        bone.Rotation = Quat.Slerp(bone.Rotation, final, (1 - (0.5f * blend)) * currentWeight / neckBones.Length);
    }
}
