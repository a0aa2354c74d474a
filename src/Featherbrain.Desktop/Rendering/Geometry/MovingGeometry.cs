/*
 * Turns one renderer at a time into runs of indices and a draw in the caller's list, choosing the
 * detail by distance and scale. Rigid meshes share one upload per mesh, while skinned bodies,
 * large crowds, small crowds and lines have buffers of their own, kept per renderer. BeginFrame
 * goes before a frame's calls to Collect: it lets bodies be posed again and ages the four caches.
 * Collect may then run for several views in the same frame.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Turns single renderers into draws.</summary>
internal sealed class MovingGeometry : IDisposable
{
    /// <summary>
    /// A body on the move hides its facets, and the people are most of what comes and goes in a busy view: they may stray
    /// this much further than still things, which keeps a crowded plaza's triangles steady.
    /// </summary>
    private const float BodyCoarseness = 1.5f;

    private readonly GpuCache<Mesh, UploadedMesh> shared = new(mesh => new UploadedMesh(mesh));
    /// <summary>
    /// Keyed by renderer, not by mesh, because a pose or a set of instances written for one
    /// renderer would overwrite that of another showing the same mesh.
    /// </summary>
    private readonly GpuCache<Renderer, PrivateMesh> owned = new(_ => new PrivateMesh());
    private readonly GpuCache<LineRenderer, Ribbon> ribbons = new(_ => new Ribbon());
    private readonly GpuCache<InstancedRenderer, WrittenInstances> written = new(_ => new WrittenInstances());
    private int frame;

    /// <summary>For still pictures, which must not depend on how far the background work has got.</summary>
    public bool WaitsForDetail { get; set; }

    public void Collect(Renderer renderer, View view, DrawList list)
    {
        // Later steps rely on this: a line of one point would divide by zero in Ribbon.Shape, and
        // an empty crowd has a largest scale of zero, by which the tolerance is divided.
        if (!view.Shows(renderer) || renderer is InstancedRenderer { Instances.IsEmpty: true } or LineRenderer { PositionCount: < 2 })
        {
            return;
        }

        var bounds = renderer.Bounds;
        if (!view.Sees(bounds, renderer.DrawDistance, out var range))
        {
            return;
        }

        var tolerance = view.ToleranceAt(range);
        switch (renderer)
        {
            case MeshRenderer rigid:
                var model = rigid.Transform.LocalToWorld;
                // The tolerance is a distance in the world, but levels are picked in the mesh's
                // own units, hence the division: 0.1 at a scale of 2 allows an error of 0.05.
                var mesh = AddRuns(shared[rigid.Mesh], tolerance / model.LargestScale(), list);
                list.Add(new Draw(mesh, rigid, bounds, range) { Model = model });
                break;

            case SkinnedMeshRenderer skinned:
                var body = owned[skinned].For(skinned.Mesh);
                // Does nothing if this body was already posed in this frame, so further views
                // reuse the same vertices.
                body.Pose(skinned, frame);
                var bodyTolerance = tolerance * BodyCoarseness / skinned.Transform.LocalToWorld.LargestScale();
                list.Add(new Draw(AddRuns(body, bodyTolerance, list), skinned, bounds, range));
                break;

            // This case must stay above the next, which takes crowds of any size. 100 copies of 24
            // vertices make 2,400 and are written out here; 1,000 copies make 24,000 and are
            // instanced.
            case InstancedRenderer crowd when crowd.Instances.Length * crowd.Mesh.Positions.Length <= WrittenInstances.MostVertices:
                var copies = written[crowd];
                list.AddRun(0, copies.Write(crowd, tolerance / LargestScale(crowd), WaitsForDetail));
                list.Add(new Draw(copies.Gpu, crowd, bounds, range));
                break;

            case InstancedRenderer crowd:
                var copy = owned[crowd].For(crowd.Mesh);
                copy.Gpu.SetInstances(crowd.Instances);
                // One level serves all copies, so the largest of them sets it; by a smaller one,
                // the error would show on the big copies.
                AddRuns(copy, tolerance / LargestScale(crowd), list);
                list.Add(new Draw(copy.Gpu, crowd, bounds, range) { Instances = crowd.Instances.Length });
                break;

            case LineRenderer line:
                list.AddRun(0, ribbons[line].Shape(line, view));
                list.Add(new Draw(ribbons[line].Gpu, line, bounds, range));
                break;
        }
    }

    /// <summary>Things may have moved since the last call.</summary>
    public void BeginFrame()
    {
        // Pose compares this number with that of its last run, so without the step bodies would
        // freeze in their first pose.
        frame++;
        shared.EndFrame();
        owned.EndFrame();
        ribbons.EndFrame();
        written.EndFrame();
    }

    public void Dispose()
    {
        shared.Dispose();
        owned.Dispose();
        ribbons.Dispose();
        written.Dispose();
    }

    private static float LargestScale(InstancedRenderer crowd)
    {
        var largest = 0f;
        foreach (ref readonly var instance in crowd.Instances)
        {
            largest = MathF.Max(largest, instance.LocalToWorld.LargestScale());
        }

        return largest;
    }

    private GpuMesh AddRuns(UploadedMesh mesh, float tolerance, DrawList list)
    {
        // Layout may replace the index buffer when the detail is ready, so the runs must come from
        // the layout it returns, not from one kept from before.
        foreach (var chunk in mesh.Layout(WaitsForDetail).Chunks)
        {
            var level = chunk.Pick(tolerance);
            list.AddRun(level.FirstIndex, level.IndexCount);
        }

        return mesh.Gpu;
    }

    /// <summary>A renderer's own copy of whichever mesh it shows, for its pose or its instances.</summary>
    private sealed class PrivateMesh : IDisposable
    {
        private UploadedMesh? copy;

        public UploadedMesh For(Mesh mesh)
        {
            // Also true when there is no copy yet. A new copy has no posed frame, so a body that
            // changes its mesh is skinned afresh.
            if (copy?.Source != mesh)
            {
                copy?.Dispose();
                copy = new UploadedMesh(mesh, changesOften: true);
            }

            return copy;
        }

        public void Dispose() => copy?.Dispose();
    }
}
