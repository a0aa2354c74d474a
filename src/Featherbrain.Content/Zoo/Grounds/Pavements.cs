/*
 * Lays the paving as flat decals and tells other code where it lies. Circles and Walks are the one
 * source for both: All draws them through Rings and Walk, and Covers tests a point against the
 * same figures. A change to how slabs are laid out must therefore be made in the drawing and in
 * Covers alike, or things will be placed as if the paving lay elsewhere.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Zoo;

/// <summary>Slabs laid in the sand where the most feet pass.</summary>
public static class Pavements
{
    private const double Level = 0.004;
    /// <summary>
    /// Taken off each side of a slab, so the gap between two neighbours is twice this, 0.07.
    /// </summary>
    private const double Joint = 0.035;
    /// <summary>
    /// Both the depth of a course and the width of a full slab in a walk.
    /// </summary>
    private const double Course = 0.8;
    private const double Border = 0.3;

    private static readonly (Vector3 Centre, double Inner, int Courses)[] Circles =
    [
        (ZooMap.Plaza.Fountain, 2.65, 4),
        (ZooMap.Garden.Centre, 2.2, 3),
    ];

    /// <summary>
    /// A walk runs forward from its start and is centred on it. The first is 27 courses of 0.8, or
    /// 21.6 long, and five slabs with two borders, or 4.6 wide.
    /// </summary>
    private static readonly (Spot Start, int Courses, int Slabs)[] Walks =
    [
        (new Spot(0, 0, -5.95, Spot.South), 27, 5),
        (new Spot(0, 0, 5.85), 3, 5),
        (new Spot(-18, 0, 9.75, Spot.East), 52, 3),
        (new Spot(-25, 0, -7), 21, 2),
        (ZooMap.Shed.Building.At(0, 0, 2.3), 3, 8),
        (ZooMap.Gate.Lodge.At(1.6, 0, -2), 7, 2),
    ];

    public static readonly SetPiece All = new("Pavements", m =>
    {
        foreach (var (centre, inner, courses) in Circles)
        {
            Rings(m, centre, inner, courses);
        }

        foreach (var (start, courses, slabs) in Walks)
        {
            Walk(m, start, courses, slabs);
        }
    })
    { CastsShadow = false };

    /// <summary>Whether a slab lies on the point or within <paramref name="margin"/> metres of it.</summary>
    public static bool Covers(Vector3 point, float margin = 0)
    {
        foreach (var (centre, inner, courses) in Circles)
        {
            // Height is left out. A circle with an inner radius of 2.65 and four courses covers
            // distances from 2.65 to 5.85, joints included.
            var distance = Vector2.Distance(new(point.X, point.Z), new(centre.X, centre.Z));
            if (distance > inner - margin && distance < inner + (courses * Course) + margin)
            {
                return true;
            }
        }

        foreach (var (start, courses, slabs) in Walks)
        {
            // Turned into the walk's own frame, where X runs across it and Z along it from the
            // start.
            var local = Quaternion.Inverse(start.Rotation).Rotate(point - start.Position);
            var half = (slabs * Course / 2) + Border;
            if (MathF.Abs(local.X) < half + margin && local.Z > -margin && local.Z < (courses * Course) + margin)
            {
                return true;
            }
        }

        return false;
    }

    private static void Rings(ModelBuilder m, Vector3 centre, double inner, int courses)
    {
        using var middle = m.At(centre);
        for (var course = 0; course < courses; course++)
        {
            // Each course lies 0.8 further out, which adds about 5 to its circumference, so six
            // more slabs keep them all near 0.8 wide.
            var (near, count) = (inner + course * Course, 20 + course * 6);
            // Half a slab's width at a given radius is the radius times this tangent, which makes
            // the far edge wider than the near one and keeps the joints even.
            var (far, spread) = (near + Course - 2 * Joint, Math.Tan(Math.PI / count));
            var (narrow, wide) = (near * spread - Joint, far * spread - Joint);
            var isBorder = course == courses - 1;
            m.Around(count, i =>
                m.Decal((0, Level, 0), Shade(i + count, isBorder), (-narrow, near), (narrow, near), (wide, far), (-wide, far)));
        }
    }

    /// <summary>Courses of slabs in running bond, from a spot along its heading.</summary>
    private static void Walk(ModelBuilder m, Spot start, int courses, int slabs)
    {
        using var walk = m.At(start.Position, start.Euler);
        var half = slabs * Course / 2;
        for (var course = 0; course < courses; course++)
        {
            var (near, far) = (course * Course + Joint, (course + 1) * Course - Joint);
            void Slab(double left, double right, Color color) =>
                m.Decal((0, Level, 0), color, (left + Joint, near), (right - Joint, near), (right - Joint, far), (left + Joint, far));

            m.Mirror(() => Slab(half, half + Border, Shade(course, isBorder: true)));
            // Odd courses shift by half a slab and need one more to fill the row. With five slabs
            // the first would run from -2.4 to -1.6 and is cut at -2, leaving a half slab at each
            // end.
            for (var i = 0; i < slabs + course % 2; i++)
            {
                var left = (i - course % 2 * 0.5) * Course - half;
                Slab(Math.Max(left, -half), Math.Min(left + Course, half), Shade(i + course * course, isBorder: false));
            }
        }
    }

    /// <summary>
    /// Multiplying by 7 before taking the remainder of 5 makes the tones of neighbours jump: slabs
    /// 0 to 4 get steps 0, 2, 4, 1, 3. Border slabs alternate between two tones.
    /// </summary>
    private static Color Shade(int slab, bool isBorder) =>
        isBorder ? Color.Lerp(Terracotta, Sand, 0.3f + slab % 2 * 0.2f) : Color.Lerp(Paving, Cream, slab * 7 % 5 * 0.14f);
}
