namespace Featherbrain.Engine.UI;

/// <summary>The enabled canvases, in the order in which they are drawn.</summary>
public sealed class CanvasStack : WorldSystem
{
    private readonly List<Canvas> enabled = [];
    private readonly List<Canvas> sorted = [];

    /// <summary>The layers on the screen, lowest first. The list is reused by the next call.</summary>
    public List<Canvas> OnScreen() => Sort(inWorld: false, default);

    /// <summary>The canvases in the world, farthest from the eye first. The list is reused by the next call.</summary>
    public List<Canvas> InWorld(Vector3 eye) => Sort(inWorld: true, eye);

    // Canvases are no use without someone to hand them the pointer.
    protected internal override void Attach(World world) => world.Get<UiEvents>();

    internal void Add(Canvas canvas) => enabled.Add(canvas);

    internal void Remove(Canvas canvas) => enabled.Remove(canvas);

    // An insertion sort: there are few, and equals must keep the order in which they were enabled.
    private List<Canvas> Sort(bool inWorld, Vector3 eye)
    {
        sorted.Clear();
        foreach (var canvas in enabled)
        {
            if (canvas.IsInWorld == inWorld && canvas.IsLayer)
            {
                int place = sorted.Count;
                while (place > 0 && Rank(sorted[place - 1], eye) > Rank(canvas, eye))
                {
                    place--;
                }

                sorted.Insert(place, canvas);
            }
        }

        return sorted;
    }

    private static float Rank(Canvas canvas, Vector3 eye) =>
        canvas.IsInWorld ? -Vector3.DistanceSquared(canvas.Transform.Position, eye) : canvas.SortingOrder;
}
