namespace Featherbrain.Workbench.Gallery;

/// <summary>Something that runs by itself, such as an effect, at even moments and from one place.</summary>
internal sealed class PoseStrip(string name, float seconds, Action<SceneObject> build) : Exhibit(name)
{
    private const int CellSize = 380;

    public int Frames { get; init; } = 8;

    public Angle Angle { get; init; } = Angle.ThreeQuarter;

    public override void Show(Easel easel)
    {
        // It is played twice, first to learn how much room it takes.
        var points = new List<Vector3>();
        Play(easel, (plinth, _) => points.AddRange(plinth.Points()));

        var sheet = new Sheet(columns: 4);
        Play(easel, (plinth, time) =>
        {
            plinth.LayFloor(points);
            sheet.Add(plinth.Photograph(points, Angle, CellSize, CellSize), $"{time:0.00} s");
        });
        easel.Save(Name, sheet.ToTexture());
    }

    private void Play(Easel easel, Action<Plinth, float> atEachFrame)
    {
        var plinth = new Plinth(easel, build);
        for (var frame = 1; frame <= Frames; frame++)
        {
            Easel.RunFor(seconds / Frames);
            atEachFrame(plinth, frame * seconds / Frames);
        }
    }
}
