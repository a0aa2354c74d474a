namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws the pictures that end up in textures: live camera feeds, photographs and icons of models.</summary>
internal sealed class Darkroom(ViewRenderer views, TextureCache textures) : IDisposable
{
    private const int FramesBetweenFeeds = 3;

    /// <summary>Below the size at which arrays go to the large object heap.</summary>
    private const int BandBytes = 64 * 1024;

    /// <summary>Far above the zoo, where no shadow falls.</summary>
    private static readonly Vector3 Stand = new(0, 300, 0);

    private RenderTarget? plate;
    private RenderTarget? feed;
    private int frames;

    /// <summary>Draws what was asked for. In play the work is spread over frames.</summary>
    public void CatchUp(World world, FinishPass finish, bool allAtOnce)
    {
        var wanted = textures.Wanted;
        if (!allAtOnce && ++frames % FramesBetweenFeeds != 0)
        {
            return;
        }

        var count = allAtOnce ? wanted.Count : Math.Min(wanted.Count, 4);
        for (var i = 0; i < count; i++)
        {
            if (wanted[i] is ModelPicture icon)
            {
                DrawIcon(world, icon);
            }
            else if (wanted[i] is RenderTexture live && world.Get<RenderScene>().CameraFor(live) is { } camera)
            {
                // By way of a second target, since the feed may show the very screen that it is on.
                var scene = RenderTarget.Ensure(ref feed, live.Width, live.Height);
                views.Draw(world, Shot.From(camera), scene);
                textures.LiveTargets[live].Bind();
                finish.Draw(scene, vignette: null);
            }
        }

        wanted.RemoveRange(0, count);
    }

    /// <summary>Draws at twice the size and averages, which needs no shaders beyond those already compiled.</summary>
    public void Photograph(World world, in Shot shot, Texture photo, IReadOnlyList<Renderer>? only = null)
    {
        var target = RenderTarget.Ensure(ref plate, photo.Width * 2, photo.Height * 2);
        views.Draw(world, shot, target, only);
        Halve((first, band) => target.ReadRows(first, band), target.Width, isOpaque: only is null, photo);
        DrawState.Flat();
    }

    public void Dispose()
    {
        plate?.Dispose();
        feed?.Dispose();
    }

    /// <summary>
    /// Averages each square of four pixels, reading a band of rows at a time: a copy of the whole picture, four times the
    /// photo's size, would be garbage on the large object heap for each icon and snapshot.
    /// </summary>
    /// <param name="read">Fills the band with the rows from the given one up, counted from the bottom as the card does.</param>
    /// <param name="isOpaque">Counts every pixel as covered, as a window would show it.</param>
    internal static void Halve(Action<int, Span<byte>> read, int largeWidth, bool isOpaque, Texture small)
    {
        var largeHeight = small.Height * 2;
        var bandRows = Math.Max(2, BandBytes / (largeWidth * 4) / 2 * 2);
        var band = new byte[bandRows * largeWidth * 4];
        for (var top = 0; top < largeHeight; top += bandRows)
        {
            var rows = Math.Min(bandRows, largeHeight - top);
            var first = largeHeight - top - rows;
            read(first, band.AsSpan(0, rows * largeWidth * 4));
            for (var pair = 0; pair < rows / 2; pair++)
            {
                // Within the band too, rows run from the bottom.
                var upper = rows - 1 - pair * 2;
                var y = (top / 2) + pair;
                for (var x = 0; x < small.Width; x++)
                {
                    var sum = PixelAt(band, largeWidth, x * 2, upper, isOpaque) + PixelAt(band, largeWidth, x * 2 + 1, upper, isOpaque)
                        + PixelAt(band, largeWidth, x * 2, upper - 1, isOpaque) + PixelAt(band, largeWidth, x * 2 + 1, upper - 1, isOpaque);

                    // What was drawn is premultiplied; textures are not.
                    small[x, y] = sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4) : Color.Clear;
                }
            }
        }
    }

    private static Vector4 PixelAt(ReadOnlySpan<byte> rows, int width, int x, int row, bool isOpaque)
    {
        var at = (row * width + x) * 4;
        var alpha = isOpaque ? byte.MaxValue : rows[at + 3];
        return new Vector4(rows[at] / 255f, rows[at + 1] / 255f, rows[at + 2] / 255f, alpha / 255f);
    }

    private void DrawIcon(World world, ModelPicture icon)
    {
        var root = new SceneObject("Icon", active: false);
        root.Transform.Position = Stand;
        var model = root.AddChild("Model");
        icon.Build(model);
        var renderers = model.GetAllInChildren<Renderer>();

        // Model and camera turn together until the sun stands where it flatters.
        var turn = Vec.SignedAngle(Shot.KeyLight.Flat(), world.Get<Lighting>().ToSun.Flat(), Vec.Up) - 180 - icon.Yaw;
        root.Transform.Euler = new Vector3(0, turn, 0);
        var shot = Shot.Framing(Silhouette.PointsOf(renderers), icon.Yaw + turn, icon.Pitch, aspect: 1);
        Photograph(world, shot with { Background = Color.Clear }, icon, renderers);
        root.Destroy();
    }
}
