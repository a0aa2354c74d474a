/*
 * Makes the meshes that ParticleStyles picks from, each built once when its static field
 * initialises and then shared. A field passes its recipe to Shape, which runs it through a Model
 * and keeps only the mesh. The recipes use plain white, leaving the hues to a style's Colors.
 */
namespace Featherbrain.Content.Effects;

/// <summary>The little white solids that particles are made of, each about a metre across.</summary>
public static class ParticleShapes
{
    public static readonly Mesh Puff = Shape("Puff", m => m.Ball((0, 0, 0), .5, Color.White).Sides(8).Steps(5));

    /// <summary>Round at the front and drawn out behind, for flying along +Z.</summary>
    public static readonly Mesh Drop = Shape("Drop", m =>
        m.Lathe((0, 0, 0), Color.White, (0, -.8), (.3, -.1), (.38, .15), (.25, .42), (0, .5)).Sides(6).Turned(90, 0, 0));

    /// <summary>
    /// The profile is pairs of radius and height, closed by radius 0 at both ends. It is widest at
    /// height 0 and reaches .9 up but only .4 down, so the tip is drawn out.
    /// </summary>
    public static readonly Mesh Flame = Shape("Flame", m =>
        m.Lathe((0, 0, 0), Color.White, (0, -.4), (.3, -.28), (.4, 0), (.22, .4), (0, .9)).Sides(7));

    public static readonly Mesh Ripple = Shape("Ripple", m => m.Ring((0, 0, 0), .5, (.035, .015), Color.White).Sides(20).Steps(4));

    public static readonly Mesh Star = Shape("Star", m => m.Extrude((0, 0, 0), .15, Color.White, Spikes(5, .55, .26)));

    /// <summary>The jagged flash behind a comic-book blow.</summary>
    public static readonly Mesh Pow = Shape("Pow", m => m.Extrude((0, 0, 0), .04, Color.White, Spikes(9, .6, .32)));

    public static readonly Mesh Feather = Shape("Feather", m =>
        m.Extrude((0, 0, 0), .03, Color.White, (0, -.6), (.04, -.35), (.19, -.05), (.16, .3), (0, .55), (-.16, .3), (-.19, -.05), (-.04, -.35)));

    public static readonly Mesh Heart = Shape("Heart", m => m.Extrude((0, 0, 0), .2, Color.White,
        (0, -.5), (.42, -.05), (.5, .2), (.38, .42), (.16, .43), (0, .24), (-.16, .43), (-.38, .42), (-.5, .2), (-.42, -.05)));

    public static readonly Mesh Scrap = Shape("Scrap", m => m.Extrude((0, 0, 0), .04, Color.White, (-.5, -.3), (.5, -.3), (.5, .3), (-.5, .3)));

    public static readonly Mesh Crumb = Shape("Crumb", m => m.Ball((0, 0, 0), (.5, .35, .42), Color.White).Sides(5).Steps(3));

    /// <summary>Turned to be read from the camera's side.</summary>
    public static readonly Mesh LetterZ = Shape("Z", m => m.Text("Z", (0, 0, 0), 1, Color.White).Turned(0, 180, 0));

    private static Mesh Shape(string name, Action<ModelBuilder> recipe) => new Model(name, recipe).Mesh!;

    /// <summary>
    /// Alternates outer and inner points at steps of half a turn divided by count. Spikes(5, .55,
    /// .26) gives ten points 36 degrees apart, from (0, .55) to about (-.15, .21). The minus on the
    /// sine runs them anticlockwise, like the outlines written by hand above.
    /// </summary>
    private static Xy[] Spikes(int count, double outer, double inner) =>
    [
        .. Enumerable.Range(0, count * 2).Select(i =>
        {
            var (sine, cosine) = Math.SinCos(i * Math.PI / count);
            var radius = i % 2 == 0 ? outer : inner;
            return (Xy)(-sine * radius, cosine * radius);
        }),
    ];
}
