/*
 * Counts the full garbage collections around each frame to see when MemoryReturn makes them. A
 * scene is loaded, then Frames steps the world and calls AfterStep once per frame, as the order
 * matters for noticing the new scene. The first scene brings none, and each later one brings two.
 */
using Featherbrain.Desktop.Hosting;

namespace Featherbrain.Playthroughs.Window;

public sealed class MemoryReturnTests : WorldTest
{
    private readonly MemoryReturn memory = new();

    [Fact]
    public void TheHeapIsCompactedAsEachLaterSceneComesInAndAfterItsFirstFramesOnly()
    {
        SceneLoader.Register(new Scene("First", []));
        SceneLoader.Register(new Scene("Next", []));
        SceneLoader.LoadNow("First");

        Assert.Equal([0, 0, 0, 0, 0], Frames(5));

        SceneLoader.LoadNow("Next");
        // One collection comes in the first frame after the load and one FirstFrames later. The
        // lists have six and four entries, so they fit only while FirstFrames is 2.
        Assert.Equal([1, 0, 1, 0, 0, 0], Frames(MemoryReturn.FirstFrames + 4));

        SceneLoader.LoadNow("First");
        Assert.Equal([1, 0, 1, 0], Frames(MemoryReturn.FirstFrames + 2));
    }

    /// <summary>How many full collections each frame made.</summary>
    private int[] Frames(int count)
    {
        var collections = new int[count];
        for (var frame = 0; frame < count; frame++)
        {
            var before = GC.CollectionCount(GC.MaxGeneration);
            RunFrames(1);
            memory.AfterStep();
            collections[frame] = GC.CollectionCount(GC.MaxGeneration) - before;
        }

        return collections;
    }
}
