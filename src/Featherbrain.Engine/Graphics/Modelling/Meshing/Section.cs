namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>One elliptical slice of a swept surface. Its colour runs to the next slice.</summary>
/// <param name="Axis">The unit direction of the sweep.</param>
/// <param name="Across">The unit direction of the first radius.</param>
internal readonly record struct Section(Vector3 Centre, Vector3 Axis, Vector3 Across, Vector2 Radius, Color Color)
{
    public BoneBlend Bones { get; init; }

    /// <summary>The slice is a single vertex that closes the surface.</summary>
    public bool IsTip { get; init; }

    /// <summary>The surface has a sharp edge here.</summary>
    public bool IsCrease { get; init; }

    public static Section Level(float radius, float height, Color color) =>
        new(new Vector3(0, height, 0), Vector3.UnitY, Vector3.UnitZ, new Vector2(radius), color);

    public Vector3 PointAt(Vector2 unit) => Centre + Across * (unit.X * Radius.X) + Vector3.Cross(Axis, Across) * (unit.Y * Radius.Y);
}
