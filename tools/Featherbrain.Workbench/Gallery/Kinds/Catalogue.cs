namespace Featherbrain.Workbench.Gallery;

/// <summary>Many things, or many faces of one thing, each from one angle.</summary>
internal sealed class Catalogue(string name, IEnumerable<(string Caption, Action<SceneObject> Build)> entries) : Exhibit(name)
{
    private const int CellSize = 300;

    public Angle Angle { get; init; } = Angle.ThreeQuarter;

    public CloseUp? CloseUp { get; init; }

    /// <summary>How long each runs before it is drawn.</summary>
    public float Seconds { get; init; }

    public override void Show(Easel easel)
    {
        var sheet = new Sheet(columns: 5);
        foreach (var (caption, build) in entries)
        {
            var plinth = new Plinth(easel, build);
            Easel.RunFor(Seconds);
            plinth.LayFloor(plinth.Points());
            sheet.Add(plinth.Photograph(plinth.Points(CloseUp), Angle, CellSize, CellSize), $"{caption} ({plinth.Triangles})");
        }

        easel.Save(Name, sheet.ToTexture());
    }
}
