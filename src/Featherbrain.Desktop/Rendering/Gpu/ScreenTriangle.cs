namespace Featherbrain.Desktop.Rendering;

/// <summary>One clockwise triangle that covers the whole target; its corners come from the shader.</summary>
internal sealed class ScreenTriangle : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(array);
}
