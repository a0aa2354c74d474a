namespace Featherbrain.Desktop.Rendering;

/// <summary>Finds the points that a picture of something has to take in.</summary>
public static class Silhouette
{
    /// <summary>The vertices of meshes as they are posed now, and the corners of everything else.</summary>
    public static List<Vector3> PointsOf(IEnumerable<Renderer> renderers) =>
        [.. renderers.Where(renderer => renderer.Enabled).SelectMany(PointsOf)];

    private static IEnumerable<Vector3> PointsOf(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer rigid:
                return rigid.Mesh.Positions.Select(rigid.Transform.TransformPoint);

            case SkinnedMeshRenderer skinned:
                var vertices = Vertex.ArrayOf(skinned.Mesh);
                skinned.Deform(vertices);
                return vertices.Select(vertex => vertex.Position);

            default:
                var (min, max) = renderer.Bounds;
                return from x in new[] { min.X, max.X }
                       from y in new[] { min.Y, max.Y }
                       from z in new[] { min.Z, max.Z }
                       select new Vector3(x, y, z);
        }
    }
}
