namespace Featherbrain.Engine.Graphics;

/// <summary>A mesh's triangles arranged for drawing. Every level uses the mesh's own vertices, so skin and shapes still apply.</summary>
public sealed record MeshLayout(int[] Indices, MeshChunk[] Chunks)
{
    private const float FinestError = 0.002f;
    private const float CoarsestError = 0.6f;

    /// <summary>
    /// Each level may stray this many times further than the one before. Close steps let a thing a little short of the next
    /// level's range drop most of the way there instead of staying at the finer one.
    /// </summary>
    private const float ErrorStep = 1.41421356f;

    /// <summary>A level earns its memory only with at most this share of the triangles of the one before.</summary>
    private const float WorthKeeping = 0.9f;

    public static MeshLayout Whole(Mesh mesh) => new(mesh.Indices, [new(mesh.Bounds, [new(0, mesh.Indices.Length, 0)])]);

    /// <summary>Cuts a wide mesh into chunks and gives each coarser and coarser levels.</summary>
    public static MeshLayout Simplified(Mesh mesh)
    {
        var surface = new WeldedSurface(mesh);
        var simplifier = new Simplifier(surface);
        var hidden = new HiddenFaces(surface);
        var indices = new List<int>();
        var chunks = new List<MeshChunk>();
        foreach (var triangles in MeshIslands.Gather(surface))
        {
            var bounds = Bounds.Of([.. triangles.Select(vertex => mesh.Positions[vertex])]);
            var seen = hidden.Without(triangles);
            List<DetailLevel> levels = [new(indices.Count, seen.Count, 0)];
            indices.AddRange(seen);
            var lastKept = triangles.Count;
            for (var error = FinestError; error < MathF.Min(CoarsestError, bounds.Size.Length()); error *= ErrorStep)
            {
                simplifier.Reduce(triangles, error);
                if (triangles.Count <= lastKept * WorthKeeping)
                {
                    // Each level is checked on its own: a coarser cover may have shrunk off a face that the finer one hid.
                    seen = hidden.Without(triangles);
                    levels.Add(new DetailLevel(indices.Count, seen.Count, error));
                    indices.AddRange(seen);
                    lastKept = triangles.Count;
                }
            }

            if (levels.Count == 1 && MeshIslands.IsWide(bounds))
            {
                // Nothing simpler will do, so no crack can open between levels: cut by area, it is left out where unseen.
                var whole = indices[levels[0].FirstIndex..];
                indices.RemoveRange(levels[0].FirstIndex, levels[0].IndexCount);
                foreach (var area in MeshIslands.Cut(mesh, whole))
                {
                    var areaBounds = Bounds.Of([.. area.Select(vertex => mesh.Positions[vertex])]);
                    chunks.Add(new MeshChunk(areaBounds, [new(indices.Count, area.Count, 0)]));
                    indices.AddRange(area);
                }

                continue;
            }

            chunks.Add(new MeshChunk(bounds, [.. levels]));
        }

        return new MeshLayout([.. indices], [.. chunks]);
    }
}
