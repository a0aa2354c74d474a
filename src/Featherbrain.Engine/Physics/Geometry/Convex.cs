using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

/// <summary>A placed box or cylinder with a rounded skin. A sphere is a skinned point and a capsule a skinned segment.</summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 Core, float Skin, bool IsCylinder = false)
    : ISupportMappable
{
    /// <summary>The core is a point, or a segment along the local y axis.</summary>
    public bool IsRound => Core.X == 0f && Core.Z == 0f;

    public Vector3 HalfSize => Core + new Vector3(Skin);

    public float InnerRadius => MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z)) + Skin;

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) => new(centre, rotation, Vector3.Abs(halfSize), 0f);

    public static Convex Capsule(Vector3 a, Vector3 b, float radius)
    {
        float length = Vector3.Distance(a, b);
        if (length < 1e-6f)
        {
            return Sphere(a, radius);
        }

        var axis = (b.Y >= a.Y ? b - a : a - b) / length;
        var rotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, axis), 1f + axis.Y));
        return new Convex((a + b) / 2f, rotation, new Vector3(0f, length / 2f, 0f), radius);
    }

    public Convex Moved(Vector3 offset) => this with { Position = Position + offset };

    /// <summary>This shape, given in the space of <paramref name="frame"/>, in the space around it.</summary>
    public Convex OutOf(Placement frame) => this with { Position = frame.ToWorld(Position), Rotation = frame.Rotation * Rotation };

    public Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>The point of the core nearest to a point, both in local space.</summary>
    public Vector3 ClampToCore(Vector3 point)
    {
        if (!IsCylinder)
        {
            return Vector3.Clamp(point, -Core, Core);
        }

        float across = MathF.Sqrt(point.X * point.X + point.Z * point.Z);
        float shrink = across > Core.X ? Core.X / across : 1f;
        return new Vector3(point.X * shrink, Math.Clamp(point.Y, -Core.Y, Core.Y), point.Z * shrink);
    }

    public Vector3 FurthestPoint(Vector3 direction)
    {
        var local = ToLocalDirection(direction);
        var point = Vector3.CopySign(Core, local);
        if (IsCylinder)
        {
            float across = MathF.Sqrt(local.X * local.X + local.Z * local.Z);
            float stretch = across > 0f ? Core.X / across : 0f;
            point = new Vector3(local.X * stretch, point.Y, local.Z * stretch);
        }

        float length = Skin > 0f ? local.Length() : 0f;
        if (length > 0f)
        {
            point += local * (Skin / length);
        }

        return Position + Vector3.Transform(point, Rotation);
    }

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Reach()
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotation);
        var x = Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13));
        var y = Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23));
        var z = Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33));
        var across = IsCylinder ? Vector3.SquareRoot(x * x + z * z) * Core.X : x * Core.X + z * Core.Z;
        return across + y * Core.Y + new Vector3(Skin);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = FurthestPoint(direction);

    public void GetCenter(out JVector point) => point = Position;
}
