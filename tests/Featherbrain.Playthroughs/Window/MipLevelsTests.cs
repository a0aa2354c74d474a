using Featherbrain.Desktop.Rendering;

namespace Featherbrain.Playthroughs.Window;

public sealed class MipLevelsTests
{
    /// <summary>A chain that stops short of one texel leaves the texture incomplete, and the card then samples it as black.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(400, 400, 9)]
    [InlineData(5, 3, 3)]
    [InlineData(1024, 1, 11)]
    [InlineData(2, 7, 3)]
    public void TheLevelsHalveDownToExactlyOneTexel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipLevels.Count(width, height));
        var sizes = new List<(int, int)> { (width, height) };
        for (var level = 1; level < levels; level++)
        {
            sizes.Add(MipLevels.Below(sizes[^1].Item1, sizes[^1].Item2));
        }

        Assert.Equal((1, 1), sizes[^1]);
        Assert.DoesNotContain((1, 1), sizes[..^1]);
    }

    [Fact]
    public void EachTexelIsTheRoundedMeanOfItsSquareAndAnEdgeOneTexelAcrossIsKept()
    {
        // 2×2 of one red value each and a third column, which a level two across leaves out.
        byte[] square =
        [
            10, 0, 0, 255, 20, 0, 0, 255, 99, 99, 99, 99,
            30, 0, 0, 255, 41, 0, 0, 0, 99, 99, 99, 99,
        ];
        var below = new byte[4];
        MipLevels.Halve(square, 3, 2, below);
        Assert.Equal(new byte[] { 25, 0, 0, 191 }, below);

        // One texel across: the column is halved down its length only.
        byte[] column = [0, 0, 0, 0, 100, 100, 100, 100, 7, 7, 7, 7, 9, 9, 9, 9];
        var shorter = new byte[8];
        MipLevels.Halve(column, 1, 4, shorter);
        Assert.Equal(new byte[] { 50, 50, 50, 50, 8, 8, 8, 8 }, shorter);
    }

    [Fact]
    public void OneBufferHalvedInPlaceGivesEveryLevelThatFreshOnesWould()
    {
        var (width, height) = (7, 5);
        var picture = new byte[width * height * 4];
        new Random(3).NextBytes(picture);
        var (w, h) = MipLevels.Below(width, height);
        var shared = new byte[w * h * 4];
        MipLevels.Halve(picture, width, height, shared);
        var fresh = shared.ToArray();
        for (var level = 2; level < MipLevels.Count(width, height); level++)
        {
            var (smallWidth, smallHeight) = MipLevels.Below(w, h);
            var next = new byte[smallWidth * smallHeight * 4];
            MipLevels.Halve(fresh, w, h, next);
            MipLevels.Halve(shared, w, h, shared);
            Assert.Equal(next, shared.AsSpan(0, next.Length).ToArray());
            (fresh, w, h) = (next, smallWidth, smallHeight);
        }
    }
}
