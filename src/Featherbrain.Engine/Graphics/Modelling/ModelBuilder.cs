namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>What a model's recipe writes on. Shapes can be refined after they are added: nothing is meshed until the recipe ends.</summary>
public sealed partial class ModelBuilder
{
    private static readonly Vector3 Reflection = new(-1, 1, 1);

    private List<Shape> shapes = [];

    private ModelBuilder(string name)
    {
        nodes = [new ModelNode(name, ModelNodeKind.Root, -1, Vector3.Zero, Quaternion.Identity)];
    }

    internal BuildState State { get; set; } = BuildState.Initial;

    /// <summary>A sphere, or an ellipsoid when given three radii.</summary>
    public Ball Ball(Xyz at, Xyz radius, Color color) => Add(new Ball(radius, color), at);

    /// <summary>A box with soft edges, given by its centre and full size.</summary>
    public BevelledBox Box(Xyz at, Xyz size, Color color) => Add(new BevelledBox(size, color), at);

    /// <summary>A limb, body, tail or branch: follow it with two or more calls of <see cref="Loft.Key"/>.</summary>
    public Loft Loft(Color color) => Add(new Loft(color), Vector3.Zero);

    /// <summary>A straight bar with round ends, tapered if given a second radius.</summary>
    public Loft Rod(Xyz from, Xyz to, Xy radius, Color color, Xy? endRadius = null) =>
        Loft(color).Key(from, radius).Key(to, endRadius ?? radius);

    /// <summary>A profile of (radius, height) points spun about Y. Ends that stop short of the axis are closed flat.</summary>
    public Lathe Lathe(Xyz at, Color color, params Xy[] profile) => Add(new Lathe().Then(color, profile), at);

    /// <summary>An upright drum with soft rims, given by its centre.</summary>
    public Lathe Cylinder(Xyz at, double radius, double height, Color color) =>
        Lathe(at, color, (radius, -height / 2), (radius, height / 2)).Rounded(Math.Min(radius, height) * 0.15);

    /// <summary>A hoop lying flat; <paramref name="tube"/> is the radius of its section, outward and upward.</summary>
    public Hoop Ring(Xyz at, double radius, Xy tube, Color color) => Add(new Hoop((float)radius, tube, color), at);

    /// <summary>An outline in X and Y, concave or not, given a thickness along Z.</summary>
    public Extrusion Extrude(Xyz at, double thickness, Color color, params Xy[] outline) =>
        Add(new Extrusion(outline, (float)thickness, color), at);

    /// <summary>An outline in X and Z with no thickness, seen only from above: paving, a stain, a puddle.</summary>
    public Extrusion Decal(Xyz at, Color color, params Xy[] outline) => Add(new Extrusion(outline, 0, color) { IsDecal = true }, at).Flat();

    /// <summary>A free-form sheet through the points of a function of (u, v), each from 0 to 1. With u along X and v along Y it faces +Z.</summary>
    public Membrane Membrane(int columns, int rows, Color color, Func<float, float, Vector3> pointAt) =>
        Add(new Membrane(pointAt, color), Vector3.Zero).Sides(columns).Steps(rows);

    /// <summary>Raised capitals centred on a point, to be read from +Z.</summary>
    public Lettering Text(string text, Xyz at, double height, Color color) => Add(new Lettering(text, (float)height, color), at);

    /// <summary>Moves, turns (Euler degrees) and scales all that is added until the scope ends.</summary>
    public ModelScope At(Xyz position, Xyz turn = default, Xyz? scale = null)
    {
        var placement = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quat.Euler(turn.Value));
        placement.Translation = position;
        return new ModelScope(this, State with { Placement = placement * State.Placement });
    }

    /// <summary>Multiplies the number of segments in both directions until the scope ends.</summary>
    public ModelScope Detail(double level) => new(this, State with { Detail = State.Detail * (float)level });

    /// <summary>Builds something written for the right side (+X), then its mirror image.</summary>
    public void Mirror(Action build) => Mirror(_ => build());

    /// <summary>Builds the right side, passing "R", then its mirror image, passing "L", for use in names.</summary>
    public void Mirror(Action<string> build)
    {
        build("R");
        using (At(Vector3.Zero, scale: Reflection))
        {
            build("L");
        }
    }

    /// <summary>Builds something several times, evenly turned about Y.</summary>
    public void Around(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, (0, 360.0 * i / count, 0)))
            {
                build(i);
            }
        }
    }

    /// <summary>Runs another model's recipe here, under the scopes in force.</summary>
    public void Include(Model model, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        using (At(at, turn, scale))
        {
            model.Recipe(this);
        }
    }

    private T Add<T>(T shape, Vector3 at)
        where T : Shape
    {
        shape.State = State;
        shape.Origin = at;
        shapes.Add(shape);
        return shape;
    }
}
