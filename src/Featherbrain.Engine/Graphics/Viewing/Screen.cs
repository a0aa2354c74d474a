namespace Featherbrain.Engine.Graphics;

/// <summary>The size of the window in pixels, or of the pretended one when there is none. Points count from the bottom left.</summary>
public static class Screen
{
    public static Vector2 Size
    {
        get => World.Current.Get<RenderScene>().ScreenSize;
        set => World.Current.Get<RenderScene>().ScreenSize = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Vector2 Centre => Size / 2;
}
