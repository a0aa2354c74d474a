using Featherbrain.Desktop.Rendering;

namespace Featherbrain.Playthroughs.Window;

public sealed class IconHalvingTests
{
    private const int Size = 4;

    [Fact]
    public void AnIconIsAveragedFromTheCardsRowsTheRightWayUpAndNoLongerPremultiplied()
    {
        var rows = new byte[Size * Size * 4];

        // The card's rows run from the bottom, so the icon's top half is in rows 2 and 3.
        Paint(rows, column: 0, row: 3, 2, 2, 255, 0, 0, 255);
        Paint(rows, column: 2, row: 3, 1, 2, 0, 0, 255, 255);
        Paint(rows, column: 2, row: 1, 2, 2, 0, 128, 0, 128);
        var icon = new Texture(Size / 2, Size / 2);

        Darkroom.Halve(rows, Size, isOpaque: false, icon);

        AssertNear(new Color(1, 0, 0, 1), icon[0, 0]);
        AssertNear(new Color(0, 0, 1, 0.5f), icon[1, 0]);
        AssertNear(Color.Clear, icon[0, 1]);
        AssertNear(new Color(0, 1, 0, 0.5f), icon[1, 1]);

        Darkroom.Halve(rows, Size, isOpaque: true, icon);

        AssertNear(new Color(0, 0, 0, 1), icon[0, 1]);
    }

    /// <summary>A block of premultiplied pixels, from its top left as the card counts rows.</summary>
    private static void Paint(byte[] rows, int column, int row, int width, int height, byte r, byte g, byte b, byte a)
    {
        for (var y = row; y > row - height; y--)
        {
            for (var x = column; x < column + width; x++)
            {
                new[] { r, g, b, a }.CopyTo(rows, (y * Size + x) * 4);
            }
        }
    }

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.01f, $"{actual} is not {expected}");
}
