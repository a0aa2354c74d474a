namespace Featherbrain.Desktop.Hosting;

/// <summary>Takes still pictures of any world, through a hidden window.</summary>
public sealed class Studio : IDisposable
{
    private readonly FrameRenderer renderer;
    private RenderTarget? output;

    /// <exception cref="NoDisplayException">There is no display to draw with.</exception>
    public Studio()
    {
        NativeWindow.Open(64, 64, ConfigFlags.HiddenWindow);
        renderer = new FrameRenderer(takesStills: true);
    }

    public FrameCount Count => renderer.Count;

    /// <summary>Off, pictures look as they do on a graphics card; on, as they do in play with a software driver.</summary>
    public bool IsThrifty
    {
        get => renderer.IsThrifty;
        set => renderer.IsThrifty = value;
    }

    public bool ShowsDebugLines
    {
        get => renderer.ShowsDebugLines;
        set => renderer.ShowsDebugLines = value;
    }

    public static unsafe void SavePng(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* pixels = picture.Pixels)
        {
            var (width, height) = (picture.Width, picture.Height);
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"Could not write {path}.");
            }
        }
    }

    public static unsafe Texture LoadPng(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var image = Raylib.LoadImage(path);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var picture = image.Data is null ? throw new IOException($"Could not read {path}.") : new Texture(image.Width, image.Height);
        new Span<byte>(image.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(image);
        return picture;
    }

    /// <summary>Lets the world's own cameras take real photographs.</summary>
    public void Attach(World world) => renderer.Attach(world);

    /// <summary>What a player would see now, at the world's screen size.</summary>
    public Texture Screenshot(World world)
    {
        var size = world.Get<RenderScene>().ScreenSize;
        return Take(world, null, (int)size.X, (int)size.Y);
    }

    /// <summary>The world from anywhere, without what is on the screen.</summary>
    public Texture Photograph(World world, Shot shot, int width, int height) => Take(world, shot, width, height);

    public void Dispose()
    {
        output?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private Texture Take(World world, Shot? shot, int width, int height)
    {
        var target = RenderTarget.Ensure(ref output, width, height);
        renderer.Draw(world, target, shot);
        return target.Read(isOpaque: true);
    }
}
