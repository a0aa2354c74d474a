/*
 * Builds a flat strip that faces the eye, with two vertices for each point of the line and two
 * triangles between neighbouring points. Shape rewrites the vertices on each call, since they
 * depend on the view; the indices change only when the strip outgrows its arrays.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>The triangles of a line, turned to the eye and shaded as if it were round.</summary>
internal sealed class Ribbon : IDisposable
{
    private Vertex[] vertices = [];

    public GpuMesh Gpu { get; } = new();

    /// <summary>Returns how many indices to draw.</summary>
    public int Shape(LineRenderer line, View view)
    {
        var last = line.PositionCount - 1;
        if (vertices.Length < line.PositionCount * 2)
        {
            // Asks for twice the points needed, so a line that lengthens bit by bit does not
            // rebuild its buffers each time.
            Grow(line.PositionCount * 2);
        }

        for (var i = 0; i <= last; i++)
        {
            // Needs at least two points, or this divides by zero.
            var share = (float)i / last;
            var point = line.GetWorldPosition(i);
            // The direction runs from the previous point to the next; at the ends, the point
            // itself stands in for the missing neighbour.
            var along = line.GetWorldPosition(Math.Min(i + 1, last)) - line.GetWorldPosition(Math.Max(i - 1, 0));
            var toEye = view.Eye - point;
            var side = Vector3.Cross(toEye, along).Normalized();

            // Thinner than a pixel, it would break into dashes.
            var width = MathF.Max(Scalar.Lerp(line.StartWidth, line.EndWidth, share), toEye.Length() * view.PixelPerMetre);
            var color = Vertex.Pack(Color.Lerp(line.StartColor, line.EndColor, share));
            for (var edge = 0; edge < 2; edge++)
            {
                var outward = side * (edge * 2 - 1);
                vertices[i * 2 + edge] = new Vertex
                {
                    Position = point + outward * (width / 2),
                    Normal = outward + toEye.Normalized(),
                    Uv = new Vector2(share, edge),
                    Color = color,
                };
            }
        }

        Gpu.SetVertices(vertices, changesOften: true);
        // Spare vertices beyond the last point are uploaded too, but this count leaves them out: 4
        // points give 3 quads, or 18 indices.
        return last * 6;
    }

    public void Dispose() => Gpu.Dispose();

    private void Grow(int points)
    {
        vertices = new Vertex[points * 2];
        int[] quad = [0, 2, 1, 1, 2, 3];
        Gpu.SetIndices([.. Enumerable.Range(0, points - 1).SelectMany(i => quad.Select(corner => i * 2 + corner))]);
    }
}
