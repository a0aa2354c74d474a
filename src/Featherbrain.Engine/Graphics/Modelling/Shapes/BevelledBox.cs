/*
 * Builds a box as a stack of rounded rectangular loops, from the bottom face up to the top face.
 * AddLoop makes one level of the lower or upper bevel; Tessellate stitches the levels together and
 * closes both ends with two triangles each. The walls are the band between the two loops at level
 * 0. Steps must be at least 1, since the angles are divided by it.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A box whose edges catch the light.</summary>
public sealed class BevelledBox : Shape
{
    private const int Corners = 4;

    private readonly Vector3 half;
    private readonly Color color;
    private float bevel;

    internal BevelledBox(Vector3 size, Color color)
    {
        half = size / 2;
        this.color = color;
        bevel = MathF.Min(Thinnest * 0.35f, 0.035f);
    }

    private protected override float Girth => bevel;

    private float Thinnest => MathF.Min(half.X, MathF.Min(half.Y, half.Z));

    /// <summary>Sets the radius of the edges, up to half the box's thinnest side.</summary>
    public BevelledBox Rounded(double radius)
    {
        // Staying just under the thinnest half-size keeps the flat faces from vanishing.
        bevel = MathF.Min((float)radius, Thinnest * 0.999f);
        return this;
    }

    /// <summary>
    /// The number of sides plays no part. A default bevel of 0.035 gets one step at scale 1, but
    /// three at scale 2, where it measures 0.07.
    /// </summary>
    private protected override float StepsFor(int sides) => (bevel * State.Scale > 0.04f || bevel > Thinnest * 0.4f ? 3 : 1) * State.Detail;

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        var steps = resolution.Steps;
        var loops = new List<int[]>();
        // Level counts away from the walls, so the lower bevel runs backwards to keep the loops in
        // rising order.
        for (var step = steps; step >= 0; step--)
        {
            loops.Add(AddLoop(geometry, -1, step, steps));
        }

        for (var step = 0; step <= steps; step++)
        {
            loops.Add(AddLoop(geometry, 1, step, steps));
        }

        for (var i = 1; i < loops.Count; i++)
        {
            geometry.Stitch(loops[i - 1], loops[i]);
        }

        int Bottom(int corner) => loops[0][corner * (steps + 1)];
        int Top(int corner) => loops[^1][corner * (steps + 1)];
        // The bottom is wound the opposite way to the top, so that both face outwards.
        geometry.AddTriangle(Bottom(0), Bottom(2), Bottom(1));
        geometry.AddTriangle(Bottom(0), Bottom(3), Bottom(2));
        geometry.AddTriangle(Top(0), Top(1), Top(2));
        geometry.AddTriangle(Top(0), Top(2), Top(3));
    }

    /// <summary>One level of the upper or lower bevel. At the flat face each corner's arc has shrunk to one vertex.</summary>
    private int[] AddLoop(Geometry geometry, int upOrDown, int level, int steps)
    {
        var loop = new int[Corners * (steps + 1)];
        var (rise, reach) = MathF.SinCos(MathF.PI / 2 * level / steps);
        for (var i = 0; i < loop.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, steps + 1);
            if (level == steps && step > 0)
            {
                // Repeating the index keeps this loop as long as the others for stitching.
                loop[i] = loop[i - 1];
                continue;
            }

            // Each corner sweeps a quarter turn, the first from +Z to +X.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + (float)step / steps));
            var normal = new Vector3(sin * reach, upOrDown * rise, cos * reach);
            var octant = new Vector3(corner < 2 ? 1 : -1, upOrDown, corner is 0 or 3 ? 1 : -1);
            // The bevel is a ball around an inset corner: with half sizes of 1 and a bevel of 0.1,
            // the top face's first corner is (0.9, 1, 0.9).
            loop[i] = geometry.Add(new Vertex(octant * (half - new Vector3(bevel)) + normal * bevel, normal, color));
        }

        return loop;
    }
}
