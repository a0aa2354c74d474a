namespace Featherbrain.Engine.Physics;

/// <summary>The bodies that need work. One that sleeps or stands still is in none of these lists and costs nothing.</summary>
internal sealed class BodySet
{
    private readonly List<SolverBody> stale = [];
    private readonly List<SolverBody> changed = [];

    /// <summary>The free bodies that the last step moved.</summary>
    public List<SolverBody> Moving { get; } = [];

    public void NoteStale(SolverBody body) => stale.Add(body);

    public void NoteChanged(SolverBody body) => changed.Add(body);

    public void Refresh()
    {
        // Putting one body back can disturb those below it, which then join the list.
        for (int i = 0; i < stale.Count; i++)
        {
            stale[i].Refresh();
        }

        stale.Clear();
    }

    public void Push()
    {
        int count = changed.Count;
        for (int i = 0; i < count; i++)
        {
            if (changed[i].Push())
            {
                changed[i].NoteChanged();
            }
        }

        changed.RemoveRange(0, count);
    }

    public void Pull(Jitter2.World solver)
    {
        foreach (var body in Moving)
        {
            if (body.IsAsleep)
            {
                body.Pull();
                body.Body.ReportMotion(Vector3.Zero, Vector3.Zero);
            }
        }

        Moving.Clear();
        foreach (var rigid in solver.RigidBodies.Active)
        {
            if (rigid.Tag is SolverBody { IsFree: true } body)
            {
                Moving.Add(body);
            }
        }

        // The solver keeps its awake bodies in the order they woke; what they touch is heard in the order they were made.
        Moving.Sort(static (x, y) => x.Body.Id.CompareTo(y.Body.Id));
        foreach (var body in Moving)
        {
            body.Pull();
        }
    }

    public void Interpolate()
    {
        Refresh();
        foreach (var body in Moving)
        {
            body.Track.Blend(Time.StepBlend);
        }
    }
}
