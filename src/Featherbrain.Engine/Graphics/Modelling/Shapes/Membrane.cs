namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A grid of points given by a function, seen from one side: a mouth, a head of hair, an apron.</summary>
public sealed class Membrane : Shape
{
    private const float Probe = 0.01f;

    private readonly Func<float, float, Vector3> pointAt;
    private readonly Color color;

    internal Membrane(Func<float, float, Vector3> pointAt, Color color)
    {
        this.pointAt = pointAt;
        this.color = color;
    }

    private protected override float Girth => 0;

    private protected override float StepsFor(int sides) => sides;

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        var (columns, rows) = resolution;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var corner = geometry.Add(new Vertex(pointAt(u, v), NormalAt(u, v), color));
                if (row > 0 && column > 0)
                {
                    var below = corner - columns - 1;
                    geometry.AddTriangle(below - 1, below, corner - 1);
                    geometry.AddTriangle(below, corner, corner - 1);
                }
            }
        }
    }

    // Measured a little way in from the edges, where a row may close into a point.
    private Vector3 NormalAt(float u, float v)
    {
        (u, v) = (Math.Clamp(u, Probe, 1 - 2 * Probe), Math.Clamp(v, Probe, 1 - 2 * Probe));
        var point = pointAt(u, v);
        return Geometry.Unit(Vector3.Cross(pointAt(u + Probe / 4, v) - point, pointAt(u, v + Probe / 4) - point), Vector3.UnitZ);
    }
}
