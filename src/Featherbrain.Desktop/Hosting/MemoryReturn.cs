namespace Featherbrain.Desktop.Hosting;

/// <summary>
/// Gives back the memory that building a scene left behind. Building leaves a heap of spent working arrays, large ones among
/// them that are never moved otherwise, and the heap would keep their room for the rest of the game.
/// </summary>
internal sealed class MemoryReturn
{
    /// <summary>The first frames of a scene still make its meshes and pictures, which leaves garbage of its own.</summary>
    public const int FirstFrames = 2;

    private const int NotCounting = -1;

    private string? scene;
    private int framesInScene = NotCounting;

    /// <summary>Between a step and its drawing: once as a scene comes in, before the driver takes its share, and once after its first frames.</summary>
    /// <remarks>Those frames take far longer than a collection, which is so never seen as a hitch of its own.</remarks>
    public void AfterStep()
    {
        var active = SceneLoader.ActiveSceneName;
        if (active != scene)
        {
            // The scene the game starts in is built before the first frame, and leaves little behind.
            framesInScene = scene is null ? NotCounting : 0;
            scene = active;
        }

        if (framesInScene == NotCounting)
        {
            return;
        }

        if (framesInScene is 0 or FirstFrames)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        framesInScene = framesInScene < FirstFrames ? framesInScene + 1 : NotCounting;
    }
}
