/*
 * Groups a scene's static renderers by look and place and keeps one SceneryBatch for each group.
 * Refresh must run before Collect to pick up a changed scene; it rebuilds only groups whose
 * members differ and frees batches no longer in use.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Keeps a world's static meshes merged by area.</summary>
internal sealed class SceneryGeometry : IDisposable
{
    private const float AreaSize = 14;

    private List<SceneryBatch> batches = [];
    private (RenderScene? Scene, int Version) builtFrom;

    /// <summary>Changes whenever the batches do.</summary>
    public int Version { get; private set; }

    /// <summary>Merges again the areas that have changed.</summary>
    public void Refresh(RenderScene scene)
    {
        if (builtFrom == (scene, scene.SceneryVersion))
        {
            return;
        }

        builtFrom = (scene, scene.SceneryVersion);
        Version++;
        // Lets the layouts be worked out side by side; the batches below would otherwise wait for
        // them one after another.
        Task.WaitAll([.. scene.Scenery.Select(renderer => MeshLayouts.Of(renderer.Mesh))]);
        var old = batches;
        batches = [.. scene.Scenery.GroupBy(KeyOf).Select(area => Reuse(old, area) ?? new SceneryBatch([.. area]))];
        foreach (var batch in old.Except(batches))
        {
            batch.Dispose();
        }
    }

    public void Collect(View view, DrawList list)
    {
        foreach (var batch in batches)
        {
            batch.Collect(view, list);
        }
    }

    public void Dispose() => batches.ForEach(batch => batch.Dispose());

    /// <summary>
    /// Matches only the same renderers in the same order.
    /// </summary>
    private static SceneryBatch? Reuse(List<SceneryBatch> old, IEnumerable<MeshRenderer> area) =>
        old.Find(batch => batch.Members.SequenceEqual(area));

    private static (object Look, int X, int Z, bool IsWide) KeyOf(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        // Such a renderer becomes its own key, hence a batch of one, because a batch is drawn with
        // the look of its first member.
        var isAlone = renderer.HasProperties || renderer.Materials.Length > 1 || renderer.Material.Blend != Blend.Opaque;
        var cell = Vector3.Round(bounds.Center / AreaSize);
        // A centre at X = 20 falls in cell 1 and one at 22 in cell 2. Things over 28 across are
        // kept apart, so they do not stretch the bounds by which small neighbours are culled.
        return (isAlone ? renderer : renderer.Material, (int)cell.X, (int)cell.Z, bounds.Size.Length() > AreaSize * 2);
    }
}
