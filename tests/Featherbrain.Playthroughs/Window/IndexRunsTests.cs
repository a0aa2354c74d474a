/*
 * Checks how IndexRuns gathers the index ranges of successive draws: Add collects start and length
 * in indices, and Close ends the draw and turns the starts into byte offsets.
 */
using Featherbrain.Desktop.Rendering;

namespace Featherbrain.Playthroughs.Window;

public sealed class IndexRunsTests
{
    [Fact]
    public void EmptyRunsAreDroppedAndRunsThatFollowOnWithinADrawAreJoinedButNeverAcrossDraws()
    {
        var runs = new IndexRuns();
        runs.Add(0, 6);
        runs.Add(6, 3);
        runs.Add(0, 0);
        runs.Add(30, 3);
        runs.Add(12, 3);
        var first = runs.Close(indexSize: 2);
        // Where the last run closed ends, counted in bytes: still a separate draw's.
        runs.Add(27, 6);
        runs.Add(0, 0);
        var second = runs.Close(indexSize: 4);
        var empty = runs.Close(indexSize: 2);

        // 0 to 6 and 6 to 9 join into one run of 9. The run at 12 does not follow on from 33, so
        // it stays apart, and the starts 0, 30 and 12 double into bytes.
        Assert.Equal([9, 3, 3], runs.LengthsOf(first).ToArray());
        Assert.Equal([0, 60, 24], runs.OffsetsOf(first).ToArray());
        Assert.Equal([6], runs.LengthsOf(second).ToArray());
        Assert.Equal([108], runs.OffsetsOf(second).ToArray());
        Assert.Equal(0, empty.Count);
    }
}
