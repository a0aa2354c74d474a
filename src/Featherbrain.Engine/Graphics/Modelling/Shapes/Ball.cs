/*
 * Describes an ellipsoid, whole or cut off flat at a level, as a stack of horizontal sections from
 * bottom to top. Tessellate builds it at unit size, lets Sweep skin it, and only then stretches it
 * to the three radii.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>An ellipsoid with its poles on Y.</summary>
public sealed class Ball : Shape
{
    private readonly Vector3 radius;
    private readonly Color color;
    private float? cut;

    internal Ball(Vector3 radius, Color color)
    {
        this.radius = radius;
        this.color = color;
    }

    private protected override float Girth => (radius.X + radius.Y + radius.Z) / 3;

    /// <summary>Keeps what is above a level, from -1 (all of it) to 1 (nothing), on a flat base: eyelids, caps, hills.</summary>
    public Ball Dome(double above = 0)
    {
        // Stopping short of 1 keeps the arc from shrinking to a point.
        cut = Math.Clamp((float)above, -0.999f, 0.999f);
        return this;
    }

    private protected override float StepsFor(int sides) => MathF.Max(3, sides * (cut is null ? 0.6f : 0.4f));

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        // The latitude where the arc starts: a cut of 0.5 gives 30 degrees, no cut gives the south
        // pole.
        var lowest = MathF.Asin(cut ?? -1);
        var sections = new List<Section>();
        for (var step = 0; step <= resolution.Steps; step++)
        {
            var point = Sweep.RoundedSquare(float.Lerp(lowest, MathF.PI / 2, (float)step / resolution.Steps), Squareness);
            var isTip = step == resolution.Steps || (step == 0 && cut is null);
            sections.Add(Section.Level(isTip ? 0 : point.X, point.Y, color) with { IsTip = isTip, IsCrease = step == 0 && !isTip });
        }

        if (cut is not null)
        {
            // A centre point level with the rim closes the base; the rim's crease keeps the base's
            // shading flat.
            sections.Insert(0, Section.Level(0, sections[0].Centre.Y, color) with { IsTip = true });
        }

        Sweep.Skin(geometry, sections, resolution.Sides, Squareness);
        geometry.Transform(Matrix4x4.CreateScale(radius));
    }
}
