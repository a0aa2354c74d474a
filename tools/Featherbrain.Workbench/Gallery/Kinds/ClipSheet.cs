namespace Featherbrain.Workbench.Gallery;

/// <summary>A row of poses for each state of an animator, on as many pages as that takes.</summary>
/// <param name="build">Adds the figure and returns the animator to show.</param>
internal sealed class ClipSheet(string name, Func<SceneObject, Animator> build) : Exhibit(name)
{
    private const int RowsOnAPage = 5;
    private const int SheetWidth = 1800;

    public int Layer { get; init; }

    /// <summary>With none, all the states of the layer.</summary>
    public string[]? States { get; init; }

    public int Frames { get; init; } = 8;

    public Angle Angle { get; init; } = Angle.ThreeQuarter;

    public CloseUp? CloseUp { get; init; }

    /// <summary>Poses whatever else moves with the animator, given the state and its normalised time.</summary>
    public Action<SceneObject, string, float>? AlsoPose { get; init; }

    public override void Show(Easel easel)
    {
        Animator animator = null!;
        var plinth = new Plinth(easel, subject => animator = build(subject));
        Easel.RunFor(0.01f);
        plinth.LayFloor(plinth.Points());
        animator.SetLayerWeight(Layer, 1);
        var pages = (States ?? animator.Graph.StateNames(Layer)).Chunk(RowsOnAPage).ToList();
        foreach (var (index, states) in pages.Index())
        {
            var sheet = new Sheet(Frames);
            foreach (var state in states)
            {
                AddRow(sheet, plinth, animator, state);
            }

            easel.Save(pages.Count == 1 ? Name : $"{Name}-{index + 1}", sheet.ToTexture(), string.Join(", ", states));
        }
    }

    private void AddRow(Sheet sheet, Plinth plinth, Animator animator, string state)
    {
        var points = new List<Vector3>();
        for (var frame = 0; frame < Frames; frame++)
        {
            Pose(frame);
            points.AddRange(plinth.Points(CloseUp));
        }

        var width = SheetWidth / Frames;
        for (var frame = 0; frame < Frames; frame++)
        {
            var time = Pose(frame);
            sheet.Add(plinth.Photograph(points, Angle, width, width * 9 / 8), $"{state} {time:0.00} s");
        }

        float Pose(int frame)
        {
            var share = (float)frame / Frames;
            animator.Play(state, Layer, share);
            animator.Advance(0);
            AlsoPose?.Invoke(plinth.Subject, state, share);
            return share * animator.GetState(Layer).Length;
        }
    }
}
