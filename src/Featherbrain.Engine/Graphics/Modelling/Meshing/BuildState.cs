namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>The scopes in force when a shape was added.</summary>
/// <param name="Part">The node whose mesh takes the shape.</param>
/// <param name="Parent">The node that new bones, parts and sockets hang from.</param>
internal readonly record struct BuildState(Matrix4x4 Placement, float Detail, string? Bone, int Part, int Parent)
{
    public static BuildState Initial => new(Matrix4x4.Identity, 1, null, 0, 0);

    public float Scale => MathF.Cbrt(MathF.Abs(Placement.GetDeterminant()));

    public Vector3 PointAt(Vector3 local) => Vector3.Transform(local, Placement);

    /// <summary>Mirroring has no rotation of its own, so forward and up are kept and right follows from them.</summary>
    public Quaternion RotationOf(Quaternion local) => Quat.LookAlong(
        Vector3.TransformNormal(Vector3.Transform(Vector3.UnitZ, local), Placement),
        Vector3.TransformNormal(Vector3.Transform(Vector3.UnitY, local), Placement));
}
