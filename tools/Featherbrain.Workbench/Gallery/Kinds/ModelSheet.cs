/*
 * Builds one subject on a plinth, lets it run for the set seconds, then photographs it from a list
 * of angles into three columns. The floor is laid under the whole subject, while the pictures are
 * framed on points read once after the run, so a close-up narrows the view and the measured size.
 */
namespace Featherbrain.Workbench.Gallery;

/// <summary>One thing from several angles.</summary>
internal sealed class ModelSheet(string name, Action<SceneObject> build) : Exhibit(name)
{
    private const int CellSize = 480;

    public Angle[] Angles { get; init; } = [Angle.ThreeQuarter, Angle.Front, Angle.Side, Angle.Behind, Angle.BackQuarter, Angle.Above];

    public CloseUp? CloseUp { get; init; }

    /// <summary>How long it runs before it is drawn.</summary>
    public float Seconds { get; init; }

    public override void Show(Easel easel)
    {
        var plinth = new Plinth(easel, build);
        Easel.RunFor(Seconds);
        plinth.LayFloor(plinth.Points());
        var points = plinth.Points(CloseUp);
        var size = Bounds.Of([.. points]).Size;
        var facts = $"{plinth.Triangles} triangles, {size.X:0.00} × {size.Y:0.00} × {size.Z:0.00} m";
        var sheet = new Sheet(columns: 3);
        foreach (var angle in Angles)
        {
            // The first angle's caption gives the facts in place of its name.
            sheet.Add(plinth.Photograph(points, angle, CellSize, CellSize), angle == Angles[0] ? facts : angle.Name);
        }

        easel.Save(Name, sheet.ToTexture(), facts);
    }
}
