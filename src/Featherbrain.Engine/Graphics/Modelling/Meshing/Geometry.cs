using System.Runtime.InteropServices;

namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>The triangles of one shape. Cross(b - a, c - a) points out of it.</summary>
internal sealed class Geometry
{
    public List<Vertex> Vertices { get; private set; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Skips a triangle that names a vertex twice, so that a band may close into a point.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && c != a)
        {
            Indices.Add(a);
            Indices.Add(b);
            Indices.Add(c);
        }
    }

    /// <summary>Joins two loops that turn positively about the direction from the first to the second.</summary>
    public void Stitch(int[] lower, int[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            StitchSegment(lower, upper, i);
        }
    }

    public void StitchSegment(int[] lower, int[] upper, int i)
    {
        var next = (i + 1) % lower.Length;
        AddTriangle(lower[i], lower[next], upper[i]);
        AddTriangle(lower[next], upper[next], upper[i]);
    }

    public void Transform(Matrix4x4 matrix)
    {
        var x = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var y = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var z = new Vector3(matrix.M31, matrix.M32, matrix.M33);
        var mirrored = matrix.GetDeterminant() < 0;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = CarryNormal(mirrored ? -vertex.Normal : vertex.Normal, x, y, z);
        }

        for (var i = 0; mirrored && i < Indices.Count; i += 3)
        {
            (Indices[i], Indices[i + 1]) = (Indices[i + 1], Indices[i]);
        }
    }

    public void Warp(Func<Vector3, Vector3> warp)
    {
        const float Probe = 0.002f;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices))
        {
            var from = vertex.Position;
            var to = warp(from);
            Vector3 Stretch(Vector3 axis) => (warp(from + axis * Probe) - to) / Probe;
            vertex.Position = to;
            vertex.Normal = CarryNormal(vertex.Normal, Stretch(Vector3.UnitX), Stretch(Vector3.UnitY), Stretch(Vector3.UnitZ));
        }
    }

    /// <summary>Gives each triangle one colour, splitting the vertices where two colours meet.</summary>
    public void Paint(Func<Vector3, Color> colorAt)
    {
        var source = Vertices;
        var copies = new Dictionary<(int, Color), int>();
        Vertices = [];
        for (var first = 0; first < Indices.Count; first += 3)
        {
            var color =
                colorAt((source[Indices[first]].Position + source[Indices[first + 1]].Position + source[Indices[first + 2]].Position) / 3);
            for (var i = first; i < first + 3; i++)
            {
                if (!copies.TryGetValue((Indices[i], color), out var copy))
                {
                    copy = copies[(Indices[i], color)] = Add(source[Indices[i]] with { Color = color });
                }

                Indices[i] = copy;
            }
        }
    }

    /// <summary>Normalises vectors however short, since models have millimetre details; only zero gives the fallback.</summary>
    public static Vector3 Unit(Vector3 vector, Vector3 fallback) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : fallback;

    // Cofactors instead of an inverse: they survive a scale of zero.
    private static Vector3 CarryNormal(Vector3 normal, Vector3 x, Vector3 y, Vector3 z) =>
        Unit(normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y), normal);
}
