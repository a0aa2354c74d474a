/*
 * Checks where rectangles land on the screen and what pictures, labels and the painter produce.
 * The mesh tests add parts under the shared Root, call Draw and inspect its polygons, with Covered
 * reducing them to one area and one centre. Labels are also measured through TextSize, and the
 * painter is read pixel by pixel without a canvas.
 */
namespace Featherbrain.Engine.Tests.UI;

public sealed class DrawingTests : CanvasTest
{
    /// <summary>
    /// The expected points give scales of 0.5, 0.5 and 2: 960 - 100 * 0.5 = 910 and 5040 - 100 * 2
    /// = 4840. The extra height of the second window leaves the scale as it was in the first.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 910, 25)]
    [InlineData(960, 720, 910, 25)]
    [InlineData(5040, 2160, 4840, 100)]
    public void AnchoredRectanglesKeepToTheirCornerInAnyWindow(int width, int height, float x, float y)
    {
        Screen.Size = new Vector2(width, height);
        var corner = Root.AddRect("Corner", Anchor.BottomRight, -100, 50, 80, 80);
        Assert.Equal(new Vector2(x, y), corner.ScreenCentre);

        corner.ScreenPosition = Screen.Centre;
        Assert.Equal(Screen.Centre, corner.ScreenPosition);
    }

    /// <summary>
    /// The rectangle's centre lies on the screen's corner at zero, so x and y are offsets from that
    /// centre. A fill of 0.3 from the left covers -50 to -20, centred on -35. Radial fills run
    /// clockwise from the top: 0.75 leaves out only the upper left quarter, which moves the centre
    /// to 25 / 3 = 8.33. A border must not change the covered area.
    /// </summary>
    [Theory]
    [InlineData(FillKind.LeftToRight, 0.3f, 0, -35, 0)]
    [InlineData(FillKind.BottomToTop, 0.5f, 20, 0, -25)]
    [InlineData(FillKind.Radial, 0.25f, 0, 25, 25)]
    [InlineData(FillKind.Radial, 0.75f, 20, 8.33f, -8.33f)]
    public void FillsUncoverTheRightPart(FillKind kind, float fill, float border, float x, float y)
    {
        var rect = Root.AddRect("Gauge", Anchor.BottomLeft, 0, 0, 100, 100);
        rect.Add(new Picture { FillKind = kind, Fill = fill, Border = border });
        var (area, centre) = Covered(Draw());
        Assert.Equal(fill * 100 * 100, area, 1f);
        AssertNear(new Vector3(x, y, 0), new Vector3(centre, 0), 0.02f);
    }

    /// <summary>
    /// The first picture is centred on the mask's right edge, so 20 of its 40 units stay; the
    /// second begins 10 units beyond the edge and must add no polygon. Group and picture alpha
    /// multiply to 0.25.
    /// </summary>
    [Fact]
    public void MasksCutAndGroupsFade()
    {
        var mask = Root.AddRect("Mask", Anchor.Centre, 0, 0, 100, 100).With(new ClipMask()).With(new CanvasGroup { Alpha = 0.5f });
        mask.AddRect("Half out", Anchor.Right, 0, 0, 40, 40).Add(new Picture { Alpha = 0.5f });
        mask.AddRect("All out", Anchor.Right, 30, 0, 40, 40).Add(new Picture());
        var mesh = Draw();
        Assert.Equal(20 * 40, Covered(mesh).Area, 1f);
        Assert.Equal(0.25f, Assert.Single(mesh.Polygons).Paint.Color.A);
    }

    [Fact]
    public void LabelsWrapAtSpacesAndShrinkToFit()
    {
        var label = Root.AddRect("Label", Anchor.Centre, 0, 0, 260, 60).Add(new Label { Text = "Con vẹt nghịch ngợm", FontSize = 40 });
        Assert.Equal(100, label.TextSize.Y);
        Assert.InRange(label.TextSize.X, 200, 260);

        // At size 40 the text is higher than its box of 60. A minimum size lets it shrink until it
        // fits, and the lower bounds catch shrinking too far.
        label.MinFontSize = 10;
        Assert.InRange(label.TextSize.Y, 25, 60);
        Assert.InRange(label.TextSize.X, 100, 260);
    }

    /// <summary>
    /// Four characters are visible, since "&lt;3" is no tag. At 10 a second, 0.25 s shows two of
    /// them and 0.45 s all four.
    /// </summary>
    [Fact]
    public void TypingCountsCharactersNotTagsAndAHuggingLabelGrowsWithThem()
    {
        var label = Root.AddRect("Label", Anchor.Centre).Add(new Label { HugWidth = 500 });
        label.TypeOut("a<color=#FF0000>b</color><3", charactersPerSecond: 10);
        RunFor(0.25f);
        float partWidth = label.TextSize.X;
        Assert.Equal([Color.White, Color.Red], Draw().Polygons.Select(polygon => polygon.Paint.Color));

        RunFor(0.2f);
        Assert.Equal(4, Draw().Polygons.Count);
        Assert.True(label.TextSize.X > partWidth * 1.5f);
    }

    [Fact]
    public void ThePainterCutsHolesAndSoftensEdges()
    {
        var frame = Figure.Path("M 4.5,4 L 60,4 60,60 4.5,60 Z") - Figure.Circle(32, 32, 10);
        var picture = new Painter(64, 64).Fill(frame, Color.Red).ToTexture();
        // On row 32 the frame runs from 4.5 to 60 and the hole from 22 to 42, so pixel 4 is half
        // covered and pixel 32 is empty. The half covered pixel keeps full red, as only its alpha
        // is softened.
        Assert.Equal([0, 0.5, 1, 0, 1, 0], new[] { 2, 4, 15, 32, 50, 62 }.Select(x => Math.Round(picture[x, 32].A, 1)));
        Assert.Equal(1, picture[4, 32].R);
    }

    /// <summary>
    /// Splits each polygon into a fan of triangles around its first vertex and weights their
    /// centres by area. Areas are signed by winding and overlaps count twice; a mesh with no area
    /// has no usable centre.
    /// </summary>
    private static (float Area, Vector2 Centre) Covered(UiMesh mesh)
    {
        var triangles = mesh.Polygons.SelectMany(polygon => Enumerable.Range(polygon.First + 1, polygon.Count - 2).Select(i =>
        {
            var (a, b, c) = (mesh.Vertices[polygon.First].Position, mesh.Vertices[i].Position, mesh.Vertices[i + 1].Position);
            return (Area: Vector2.Cross(b - a, c - a) / 2, Centre: (a + b + c) / 3);
        })).ToList();
        float area = triangles.Sum(triangle => triangle.Area);
        return (area, triangles.Aggregate(Vector2.Zero, (sum, triangle) => sum + (triangle.Centre * triangle.Area)) / area);
    }
}
