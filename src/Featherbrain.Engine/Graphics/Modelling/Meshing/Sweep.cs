/*
 * Turns a row of cross sections into a closed or open tube of triangles. Skin computes one unit
 * outline, places it at each section through AddVertices, and stitches each loop of vertices to
 * the one before. Neighbouring bands share a loop unless a crease or a colour change needs a
 * second one in the same place. The list of sections must not be empty.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Skins a row of sections. Balls, lofts, lathes, hoops and letters are all made this way.</summary>
internal static class Sweep
{
    public static void Skin(Geometry geometry, IReadOnlyList<Section> sections, int sides, float squareness = 0, bool loops = false)
    {
        var outline = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            outline[i] = RoundedSquare(MathF.Tau * i / sides, squareness);
        }

        var count = sections.Count;
        // Of 5 looping sections, index -1 is 4 and index 5 is 0; in an open row the ends stand in
        // for their missing neighbours.
        Section At(int index) => sections[loops ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
        int[] AddLoop(int index, int behind, int ahead, Color color) =>
            AddVertices(geometry, outline, At(index) with { Color = color }, At(index - behind), At(index + ahead));

        var lower = AddLoop(0, 1, 1, At(0).Color);
        // A looping row takes one more turn, to stitch the last section back to the first.
        for (var i = 1; i < (loops ? count + 1 : count); i++)
        {
            var section = At(i);
            // This loop ends the band below, so it takes that band's colour and, at a crease,
            // ignores the slope ahead.
            var upper = AddLoop(i, 1, section.IsCrease ? 0 : 1, At(i - 1).Color);
            geometry.Stitch(lower, upper);
            var splits = i < count - 1 && (section.IsCrease || section.Color != At(i - 1).Color);
            lower = splits ? AddLoop(i, section.IsCrease ? 0 : 1, 1, section.Color) : upper;
        }
    }

    /// <summary>A point of the unit circle, pushed out towards the unit square as squareness goes from 0 to 1.</summary>
    public static Vector2 RoundedSquare(float angle, float squareness)
    {
        var (sin, cos) = MathF.SinCos(angle);
        if (squareness == 0)
        {
            return new Vector2(cos, sin);
        }

        // The exponent runs from 2, a circle, to 10: at 45 degrees each coordinate grows from 0.71
        // to about 0.93.
        var power = 2 / (1 - 0.8f * squareness);
        return new Vector2(cos, sin) / MathF.Pow(MathF.Pow(MathF.Abs(cos), power) + MathF.Pow(MathF.Abs(sin), power), 1 / power);
    }

    private static int[] AddVertices(Geometry geometry, Vector2[] outline, Section section, Section behind, Section ahead)
    {
        var loop = new int[outline.Length];
        if (section.IsTip)
        {
            // A tip that widens ahead starts the surface and faces backwards; one that closes it
            // faces along the axis.
            var opens = ahead.Radius.LengthSquared() > behind.Radius.LengthSquared();
            Array.Fill(loop, geometry.Add(new Vertex(section.Centre, opens ? -section.Axis : section.Axis, section.Color, section.Bones)));
            return loop;
        }

        for (var i = 0; i < loop.Length; i++)
        {
            // Neighbours on both sides give the tangent around, which crossed with the tangent
            // along points outwards.
            var around = section.PointAt(outline[(i + 1) % loop.Length]) - section.PointAt(outline[(i + loop.Length - 1) % loop.Length]);
            var along = ahead.PointAt(outline[i]) - behind.PointAt(outline[i]);
            var normal = Geometry.Unit(Vector3.Cross(around, along), section.Axis);
            loop[i] = geometry.Add(new Vertex(section.PointAt(outline[i]), normal, section.Color, section.Bones));
        }

        return loop;
    }
}
