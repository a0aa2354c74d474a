/*
 * Collects placed and tinted copies of a mesh in an array that is reused: Clear resets only the
 * count, and Add overwrites from the start.
 */
namespace Featherbrain.Engine.Graphics;

/// <summary>Draws many copies of one mesh in one go: particles, the links of a chain.</summary>
public sealed class InstancedRenderer : Renderer
{
    private MeshInstance[] instances = new MeshInstance[16];
    private int count;

    public InstancedRenderer() => CastsShadow = false;

    public required Mesh Mesh { get; set; }

    /// <summary>
    /// A view of the current array; after an Add that has to grow, an earlier span still shows the
    /// old one.
    /// </summary>
    public ReadOnlySpan<MeshInstance> Instances => instances.AsSpan(0, count);

    public override Bounds Bounds
    {
        get
        {
            var extent = new Extent();
            foreach (ref readonly var instance in Instances)
            {
                // Walks all the copies on each call.
                extent.Add(Mesh.Bounds.Transformed(instance.LocalToWorld));
            }

            return extent.ToBounds(Transform.Position);
        }
    }

    public void Clear() => count = 0;

    public void Add(in Matrix4x4 localToWorld, Color color)
    {
        if (count == instances.Length)
        {
            // Doubling, from 16 to 32 and so on, keeps copying rare.
            Array.Resize(ref instances, count * 2);
        }

        instances[count++] = new MeshInstance(localToWorld, color);
    }
}
