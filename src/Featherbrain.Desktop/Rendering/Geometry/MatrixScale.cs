namespace Featherbrain.Desktop.Rendering;

/// <summary>Reads the scale of a matrix.</summary>
internal static class MatrixScale
{
    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
}
