namespace Featherbrain.Engine.Animation;

/// <summary>Shares one turn among a chain of bones, so that something at its end points at a place.</summary>
internal static class AimChain
{
    /// <param name="bones">Root first.</param>
    /// <param name="axis">What points, in the space of <paramref name="pointer"/>.</param>
    /// <param name="maxAngle">Degrees away from where the clip pointed it.</param>
    public static void Aim(
        Transform[] bones, Transform pointer, Vector3 axis, Vector3 target, float weight, float maxAngle, BoneEdits edits)
    {
        var animated = Vector3.Transform(axis, pointer.Rotation);
        for (var i = 0; i < bones.Length; i++)
        {
            // The pointer moves as the chain turns, so each bone takes a fresh bearing.
            var toTarget = target - pointer.Position;
            var angle = Vec.Angle(animated, toTarget);
            var share = Math.Clamp(weight, 0, 1) * (angle > maxAngle ? maxAngle / angle : 1);
            var wanted = Vector3.Transform(animated, Part(Quat.FromTo(animated, toTarget), share));
            edits.Turn(bones[i], Part(YawThenPitch(Vector3.Transform(axis, pointer.Rotation), wanted), 1f / (bones.Length - i)));
        }
    }

    private static Quaternion Part(Quaternion turn, float share) => Quaternion.Slerp(Quaternion.Identity, turn, share);

    // The shortest arc would roll a head that looks up and to the side.
    private static Quaternion YawThenPitch(Vector3 from, Vector3 to)
    {
        var yaw = MathF.IEEERemainder(MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z), MathF.Tau);
        var levelness = 1 - MathF.Pow(MathF.Max(MathF.Abs(from.Normalized().Y), MathF.Abs(to.Normalized().Y)), 8);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * levelness);
        return Quat.FromTo(Vector3.Transform(from, turn), to) * turn;
    }
}
