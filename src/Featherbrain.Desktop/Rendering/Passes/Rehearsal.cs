/*
 * Queues one tiny draw for each kind of material at construction, then sends one through the
 * surface pass at each Step until IsOver. The draws share one mesh on the card and differ in
 * material, floor flag and instance count. Check IsOver before Step, since taking from an empty
 * queue throws.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Draws each kind of surface once, unseen, in the first frames: drivers compile a shader when it is first used.</summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly Queue<Draw> waiting = [];
    private readonly DrawList list = new(new FrameCount());
    private readonly GpuMesh speck = new();
    private readonly Mesh nothing = Quad.Upright(0, 0);

    public Rehearsal()
    {
        speck.SetVertices(Vertex.ArrayOf(nothing), changesOften: false);
        speck.SetIndices(nothing.Indices);
        // The draws with Instances = 1 below read this one.
        speck.SetInstances([new MeshInstance(Matrix4x4.Identity, Color.White)]);
        var picture = new Texture(2, 2);
        // Each blend queues a floor and, for both shadings, a plain, an instanced and a textured
        // draw: 2 * (1 + 2 * 3) = 14, and the burning one makes 15 steps.
        foreach (var blend in (Blend[])[Blend.Opaque, Blend.Alpha])
        {
            waiting.Enqueue(With(new Material { Blend = blend }) with { IsFloor = true });
            foreach (var shading in (Shading[])[Shading.Lit, Shading.Unlit])
            {
                var plain = With(new Material { Blend = blend, Shading = shading });
                waiting.Enqueue(plain);
                waiting.Enqueue(plain with { Instances = 1 });
                waiting.Enqueue(With(new Material { Blend = blend, Shading = shading, Texture = picture }));
            }
        }

        var burning = new Material();
        burning.SetFloat(ShaderProperty.BurnAmount, 1);
        waiting.Enqueue(With(burning));
    }

    public bool IsOver => waiting.Count == 0;

    /// <summary>One at a time, so that the loading bar keeps moving.</summary>
    public void Step(SurfacePass surfaces, View view, Lighting lighting)
    {
        list.Clear();
        list.AddRun(0, nothing.Indices.Length);
        list.Add(waiting.Dequeue());
        // Both lists are drawn, so the step need not know which of them took the draw.
        surfaces.Draw(list.Opaque, list, view, lighting);
        surfaces.Draw(list.Blended, list, view, lighting);
    }

    public void Dispose() => speck.Dispose();

    private Draw With(Material material) => new(speck, new MeshRenderer { Mesh = nothing, Material = material }, default, 0);
}
