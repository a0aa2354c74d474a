/*
 * Poses a two-bone limb directly, without iterating, so that its end comes to a goal's position
 * and rotation. Reach blends the goal with where the end is now, and Place turns the two bones by
 * the law of cosines. The turns go through the caller's BoneEdits, which can take them back.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>Two bones and their end. <paramref name="Bend"/> is where a straight joint gives, in the upper bone's space.</summary>
internal readonly record struct Limb(Transform Upper, Transform Lower, Transform End, Vector3 Bend)
{
    private const float Tiny = 1e-4f;

    public void Reach(in LimbGoal goal, BoneEdits edits)
    {
        if (goal.PositionWeight > 0)
        {
            Place(Vector3.Lerp(End.Position, goal.Position, MathF.Min(goal.PositionWeight, 1)), edits);
        }

        if (goal.RotationWeight > 0 && goal.Rotation != default)
        {
            // Comes after Place, whose turns carry the end along and would spoil a rotation set
            // earlier.
            edits.SetRotation(End, Quaternion.Slerp(End.Rotation, goal.Rotation, MathF.Min(goal.RotationWeight, 1)));
        }
    }

    private void Place(Vector3 target, BoneEdits edits)
    {
        var root = Upper.Position;
        var distance = Vector3.Distance(root, target);
        var upperLength = Vector3.Distance(root, Lower.Position);
        var lowerLength = Vector3.Distance(Lower.Position, End.Position);
        if (distance < Tiny || upperLength < Tiny || lowerLength < Tiny)
        {
            return;
        }

        // Swinging the whole limb first keeps the joint bending the way that the clip bent it.
        var direction = (target - root) / distance;
        edits.Turn(Upper, Quat.FromTo(End.Position - root, direction));
        var side = Vec.ProjectOnPlane(Lower.Position - root, direction);
        if (side.Length() < upperLength * 0.01f)
        {
            side = Vec.ProjectOnPlane(Vector3.Transform(Bend, Upper.Rotation), direction);
        }

        // Bones of 3 and 4 with the target 5 away give 18 / 30 = 0.6, so the joint lies 1.8 along
        // and 2.4 aside. A target 10 away gives 1.55, clamped to 1, and the limb straightens
        // toward it.
        var cosine = (upperLength * upperLength + distance * distance - lowerLength * lowerLength) / (2 * upperLength * distance);
        var (sin, cos) = MathF.SinCos(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        edits.Turn(Upper, Quat.FromTo(Lower.Position - root, direction * cos + side.Normalized() * sin));
        edits.Turn(Lower, Quat.FromTo(End.Position - Lower.Position, target - Lower.Position));
    }
}
