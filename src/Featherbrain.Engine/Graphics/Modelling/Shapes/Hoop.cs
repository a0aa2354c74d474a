/*
 * Builds a ring by placing level circles around the tube's outline, each with its own radius and
 * height, and having Sweep skin them into one closed surface.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A torus about Y.</summary>
public sealed class Hoop : Shape
{
    private readonly float radius;
    private readonly Vector2 tube;
    private readonly Color color;

    internal Hoop(float radius, Vector2 tube, Color color)
    {
        this.radius = radius;
        this.tube = tube;
        this.color = color;
    }

    private protected override float Girth => radius * 1.5f;

    private protected override float StepsFor(int sides) => MathF.Max(4, sides * 0.4f);

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        var sections = new Section[resolution.Steps];
        for (var step = 0; step < sections.Length; step++)
        {
            // The angle stops one step short of a full turn; loops: true joins the last circle
            // back to the first.
            var offset = Sweep.RoundedSquare(MathF.Tau * step / sections.Length, 0) * tube;
            sections[step] = Section.Level(radius + offset.X, offset.Y, color);
        }

        Sweep.Skin(geometry, sections, resolution.Sides, Squareness, loops: true);
    }
}
