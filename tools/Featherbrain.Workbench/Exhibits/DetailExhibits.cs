/*
 * Lays out each simplified level of the parrot and of Duchess in one catalogue, so the loss of
 * detail can be compared by eye.
 */
namespace Featherbrain.Workbench.Exhibits;

/// <summary>What the renderer makes of a model as it gets farther away, seen from close by.</summary>
internal sealed class DetailExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new Catalogue("detail-levels", ModelExhibits.All.Where(model => model.Name is "Parrot" or "Duchess").SelectMany(Levels)),
    ];

    private static IEnumerable<(string, Action<SceneObject>)> Levels(Model model)
    {
        var mesh = model.Mesh!;
        var layout = MeshLayout.Simplified(mesh);
        foreach (var (first, count, error) in layout.Chunks[0].Levels)
        {
            // A level is a run of count indices starting at first, and shares the full mesh's
            // vertices. An error of 0.004 is captioned "4 mm".
            var indices = layout.Indices[first..(first + count)];
            var level = new Mesh { Positions = mesh.Positions, Normals = mesh.Normals, Colors = mesh.Colors, Indices = indices };
            yield return ($"{error * 1000:0} mm", subject => subject.Add(new MeshRenderer { Mesh = level }));
        }
    }
}
