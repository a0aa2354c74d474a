using Featherbrain.Desktop.Rendering;

namespace Featherbrain.Playthroughs.Window;

public sealed class IconHalvingTests
{
    private const int Height = 4;

    /// <param name="width">Narrow enough to be read in one band, or so wide that each band holds only two rows.</param>
    [Theory]
    [InlineData(4)]
    [InlineData(16384)]
    public void AnIconIsAveragedFromTheCardsRowsTheRightWayUpAndNoLongerPremultiplied(int width)
    {
        var rows = new byte[width * Height * 4];

        // The card's rows run from the bottom, so the icon's top half is in rows 2 and 3.
        Paint(rows, width, column: 0, row: 3, 2, 2, 255, 0, 0, 255);
        Paint(rows, width, column: 2, row: 3, 1, 2, 0, 0, 255, 255);
        Paint(rows, width, column: 2, row: 1, 2, 2, 0, 128, 0, 128);
        var icon = new Texture(width / 2, Height / 2);
        void Read(int first, Span<byte> band) => rows.AsSpan(first * width * 4, band.Length).CopyTo(band);

        Darkroom.Halve(Read, width, isOpaque: false, icon);

        AssertNear(new Color(1, 0, 0, 1), icon[0, 0]);
        AssertNear(new Color(0, 0, 1, 0.5f), icon[1, 0]);
        AssertNear(Color.Clear, icon[0, 1]);
        AssertNear(new Color(0, 1, 0, 0.5f), icon[1, 1]);

        Darkroom.Halve(Read, width, isOpaque: true, icon);

        AssertNear(new Color(0, 0, 0, 1), icon[0, 1]);
    }

    /// <summary>A block of premultiplied pixels, from its top left as the card counts rows.</summary>
    private static void Paint(byte[] rows, int width, int column, int row, int across, int down, byte r, byte g, byte b, byte a)
    {
        for (var y = row; y > row - down; y--)
        {
            for (var x = column; x < column + across; x++)
            {
                new[] { r, g, b, a }.CopyTo(rows, (y * width + x) * 4);
            }
        }
    }

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.01f, $"{actual} is not {expected}");
}
