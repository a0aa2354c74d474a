using Jitter2.LinearMath;

namespace Featherbrain.Engine.Physics;

/// <summary>Where a compound of shapes balances and how hard it is to spin, taking its density to be even.</summary>
internal static class MassProperties
{
    // Nothing spins more easily than a ball of 9 cm radius, or small flat things would rock on the ground for ever.
    private const float LeastInertia = 0.003f;

    public static Vector3 Centre(List<SolverShape> shapes)
    {
        var centre = Vector3.Zero;
        foreach (var shape in shapes)
        {
            centre += shape.Local.Position * Volume(shape.Local);
        }

        return shapes.Count > 0 ? centre / Volume(shapes) : centre;
    }

    public static JSymmetricMatrix InverseInertia(List<SolverShape> shapes, Vector3 centre, float mass)
    {
        var inertia = JSymmetricMatrix.Identity * (shapes.Count > 0 ? LeastInertia : 1f);
        float volume = Volume(shapes);
        foreach (var part in shapes)
        {
            var shape = part.Local;
            var spread = shape.HalfSize * MathF.Sqrt(shape.IsRound ? 1f / 5f : shape.IsCylinder ? 1f / 4f : 1f / 3f);
            inertia += (OfPoint(shape.Position - centre)
                + OfPoint(shape.Rotation.Rotate(Vec.Right * spread))
                + OfPoint(shape.Rotation.Rotate(Vec.Up * spread))
                + OfPoint(shape.Rotation.Rotate(Vec.Forward * spread))) * (Volume(shape) / volume);
        }

        // Inverted at unit size, since the determinant of a small thing's inertia is lost in rounding.
        float size = inertia.Trace();
        JSymmetricMatrix.Inverse(inertia * (1f / size), out var inverse);
        return inverse * (1f / (size * mass));
    }

    private static JSymmetricMatrix OfPoint(JVector offset) =>
        JSymmetricMatrix.Identity * offset.LengthSquared() - JSymmetricMatrix.Outer(offset);

    private static float Volume(List<SolverShape> shapes)
    {
        float volume = 0f;
        foreach (var shape in shapes)
        {
            volume += Volume(shape.Local);
        }

        return volume;
    }

    private static float Volume(in Convex shape) => shape.IsRound
        ? MathF.PI * shape.Skin * shape.Skin * (shape.Core.Y * 2f + shape.Skin * 4f / 3f)
        : shape.Core.X * shape.Core.Y * shape.Core.Z * (shape.IsCylinder ? MathF.Tau : 8f);
}
