using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Zoo;

/// <summary>Slabs laid in the sand where the most feet pass.</summary>
internal static class Pavements
{
    private const double Level = 0.004;
    private const double Joint = 0.035;
    private const double Course = 0.8;

    public static readonly SetPiece All = new("Pavements", m =>
    {
        Rings(m, ZooMap.Plaza.Fountain, inner: 2.65, courses: 4);
        Rings(m, ZooMap.Garden.Centre, inner: 2.2, courses: 3);
        Walk(m, new Spot(0, 0, -5.95, Spot.South), courses: 27, slabs: 5);
        Walk(m, new Spot(0, 0, 5.85), courses: 3, slabs: 5);
        Walk(m, new Spot(-18, 0, 9.75, Spot.East), courses: 52, slabs: 3);
        Walk(m, new Spot(-25, 0, -7), courses: 21, slabs: 2);
        Walk(m, ZooMap.Shed.Building.At(0, 0, 2.3), courses: 3, slabs: 8);
        Walk(m, ZooMap.Gate.Lodge.At(1.6, 0, -2), courses: 7, slabs: 2);
    })
    { CastsShadow = false };

    private static void Rings(ModelBuilder m, Vector3 centre, double inner, int courses)
    {
        using var middle = m.At(centre);
        for (var course = 0; course < courses; course++)
        {
            var (near, count) = (inner + course * Course, 20 + course * 6);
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
        const double Border = 0.3;
        using var walk = m.At(start.Position, start.Euler);
        var half = slabs * Course / 2;
        for (var course = 0; course < courses; course++)
        {
            var (near, far) = (course * Course + Joint, (course + 1) * Course - Joint);
            void Slab(double left, double right, Color color) =>
                m.Decal((0, Level, 0), color, (left + Joint, near), (right - Joint, near), (right - Joint, far), (left + Joint, far));

            m.Mirror(() => Slab(half, half + Border, Shade(course, isBorder: true)));
            for (var i = 0; i < slabs + course % 2; i++)
            {
                var left = (i - course % 2 * 0.5) * Course - half;
                Slab(Math.Max(left, -half), Math.Min(left + Course, half), Shade(i + course * course, isBorder: false));
            }
        }
    }

    private static Color Shade(int slab, bool isBorder) =>
        isBorder ? Color.Lerp(Terracotta, Sand, 0.3f + slab % 2 * 0.2f) : Color.Lerp(Paving, Cream, slab * 7 % 5 * 0.14f);
}
