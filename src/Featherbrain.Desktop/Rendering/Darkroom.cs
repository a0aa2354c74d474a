namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws the pictures that end up in textures: live camera feeds, photographs and icons of models.</summary>
internal sealed class Darkroom(ViewRenderer views, TextureCache textures) : IDisposable
{
    private const int FramesBetweenFeeds = 3;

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
        Halve(target.Read(isOpaque: only is null), photo);
        DrawState.Flat();
    }

    public void Dispose()
    {
        plate?.Dispose();
        feed?.Dispose();
    }

    private static void Halve(Texture large, Texture small)
    {
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var sum = large[x * 2, y * 2].ToVector() + large[x * 2 + 1, y * 2].ToVector()
                    + large[x * 2, y * 2 + 1].ToVector() + large[x * 2 + 1, y * 2 + 1].ToVector();

                // What was drawn is premultiplied; textures are not.
                small[x, y] = sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4) : Color.Clear;
            }
        }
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
