/*
 * Checks which triangles SceneryBatch.IsUnderside picks out to be left undrawn: flat, at or just
 * under the floor, and facing straight down.
 */
using Featherbrain.Desktop.Rendering;

namespace Featherbrain.Playthroughs.Window;

public sealed class SceneryUndersideTests
{
    /// <summary>
    /// The first vector places the near edge and the second the far corner. The skirt's far corner
    /// is 0.04 higher, which is already too much of a slope.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Faces => new()
    {
        // Half a square metre, facing down unless told: its corners at the near edge and the height of its far one.
        { "the bottom of a crate on the ground", new(0, 0, 0), new(0, 0, 0), true },
        { "the bottom of a planter sunk a little", new(0, -0.02f, 0), new(0, -0.02f, 0), true },
        { "the underside of a table top", new(0, 0.7f, 0), new(0, 0.7f, 0), false },
        { "the lid of a crate, facing up", new(0, 0, 0), new(0, 0, 0), false },
        { "a skirt that leans out near the ground", new(0, 0, 0), new(0, 0.04f, 0), false },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void OnlyAFlatBottomOnTheFloorTurnedStraightDownIsLeftOut(string face, Vector3 low, Vector3 high, bool isHidden)
    {
        var (a, b, c) = (low, high + Vector3.UnitZ, low + Vector3.UnitX);
        // Swapping the last two corners reverses the winding and so turns the face over. The row's
        // name decides it, so "facing up" in a name is part of the data.
        var (first, second) = face.Contains("facing up") ? (b, c) : (c, b);

        Assert.Equal(isHidden, SceneryBatch.IsUnderside(a, first, second));
    }
}
