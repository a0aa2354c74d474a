namespace Featherbrain.Engine.Graphics;

/// <summary>A texture that shows, live, what a camera sees (<see cref="Camera.TargetTexture"/>).</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A still copy of the present view. Without a window or a running camera it is a plain sky.</summary>
    public Texture ReadBack()
    {
        var photo = new Texture(Width, Height);
        var scene = World.Current.Get<RenderScene>();
        if (scene.Photographer is { } photograph && scene.CameraFor(this) is { } camera)
        {
            photograph(camera, photo);
        }
        else
        {
            PaintSky(photo);
        }

        return photo;
    }

    private static void PaintSky(Texture photo)
    {
        for (var y = 0; y < photo.Height; y++)
        {
            var color = Color.Lerp(Sky.Day.Zenith, Sky.Day.Horizon, (float)y / photo.Height);
            for (var x = 0; x < photo.Width; x++)
            {
                photo[x, y] = color;
            }
        }
    }
}
