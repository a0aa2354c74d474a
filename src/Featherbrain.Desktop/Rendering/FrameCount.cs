namespace Featherbrain.Desktop.Rendering;

/// <summary>What the last frame's meshes cost, shadows and outlines included.</summary>
public sealed class FrameCount
{
    public int Triangles { get; internal set; }
    public int DrawCalls { get; internal set; }

    public override string ToString() => $"{Triangles} triangles, {DrawCalls} draws";
}
