namespace Featherbrain.Engine.Graphics;

/// <summary>The copies of an instanced mesh written out in world space, as the instanced shader would place and tint them.</summary>
public static class InstanceCopies
{
    /// <param name="into">Room for a copy of the mesh for each instance, one after another.</param>
    public static void Write(ReadOnlySpan<Vertex> mesh, ReadOnlySpan<MeshInstance> instances, Span<Vertex> into)
    {
        for (var i = 0; i < instances.Length; i++)
        {
            var model = instances[i].LocalToWorld;
            var tint = instances[i].Color;

            // Dividing by the squared scale keeps normals upright on squashed things.
            var squaredScale = new Vector3(model.X.AsVector3().LengthSquared(), model.Y.AsVector3().LengthSquared(), model.Z.AsVector3().LengthSquared());
            var copy = into.Slice(i * mesh.Length, mesh.Length);
            for (var v = 0; v < mesh.Length; v++)
            {
                var source = mesh[v];
                copy[v] = source with
                {
                    Position = Vector3.Transform(source.Position, model),
                    Normal = Vector3.TransformNormal(source.Normal / Vector3.Max(squaredScale, new Vector3(1e-12f)), model),
                    Color = Vertex.Pack(Unpack(source.Color) * tint),
                };
            }
        }
    }

    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);
}
