/*
 * Tessellates the shapes of one model node and packs them into shared vertex, index, skin and
 * blend shape lists that become a single mesh. Assemble makes one assembler per node and feeds it
 * the shapes in turn; ToMesh then splits the vertices into parallel arrays. The running vertex
 * count is the base for a shape's indices and offsets, so both must be recorded before its own
 * vertices are appended.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Joins the shapes of one node into its mesh.</summary>
internal sealed class MeshAssembler(ModelNode node, List<ModelNode> bones)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<SkinWeight> skin = [];
    private readonly OrderedDictionary<string, List<(int Vertex, Vector3 Position, Vector3 Normal)>> offsets = [];

    public static Mesh? Assemble(ModelNode node, IEnumerable<Shape> shapes, List<ModelNode> bones)
    {
        var assembler = new MeshAssembler(node, bones);
        foreach (var shape in shapes)
        {
            assembler.Add(shape);
        }

        return assembler.indices.Count == 0 ? null : assembler.ToMesh();
    }

    private void Add(Shape shape)
    {
        // Variants are meshed at the rest shape's resolution, not one of their own, so that their
        // vertices pair up with its vertices by index.
        var resolution = shape.ChooseResolution();
        var geometry = shape.ToGeometry(resolution, node.ModelToNode);
        foreach (var (name, variant) in shape.Variants)
        {
            AddOffsets(name, geometry, variant.ToGeometry(resolution, node.ModelToNode));
        }

        foreach (var index in geometry.Indices)
        {
            // With 10 vertices already stored, a shape's index 2 becomes 12.
            indices.Add(vertices.Count + index);
        }

        vertices.AddRange(geometry.Vertices);
        for (var i = 0; bones.Count > 0 && i < geometry.Vertices.Count; i++)
        {
            // A vertex that names no bone follows its shape's bone; if that is null too, BoneIndex
            // picks the first bone.
            var (from, to, amount) = geometry.Vertices[i].Bones;
            skin.Add(new SkinWeight(BoneIndex(from ?? shape.State.Bone), BoneIndex(to ?? shape.State.Bone), amount));
        }
    }

    private void AddOffsets(string name, Geometry rest, Geometry variant)
    {
        if (variant.Vertices.Count != rest.Vertices.Count)
        {
            throw new InvalidOperationException($"Blend shape '{name}' of '{node.Name}' changes a shape's keys, colours or corners.");
        }

        // Shapes that share a variant name feed one blend shape, which exists even when no vertex
        // moved.
        offsets.TryAdd(name, []);
        for (var i = 0; i < rest.Vertices.Count; i++)
        {
            var (from, to) = (rest.Vertices[i], variant.Vertices[i]);
            if (from.Position != to.Position || from.Normal != to.Normal)
            {
                // Stored sparsely, as differences from the rest pose.
                offsets[name].Add((vertices.Count + i, to.Position - from.Position, to.Normal - from.Normal));
            }
        }
    }

    private byte BoneIndex(string? name)
    {
        for (var i = 0; i < bones.Count; i++)
        {
            if (name is null || bones[i].Name == name)
            {
                // A bone index above 255 throws an OverflowException instead of wrapping round to
                // a wrong bone.
                return checked((byte)i);
            }
        }

        throw new InvalidOperationException($"'{node.Name}' has no bone '{name}'.");
    }

    private Mesh ToMesh() => new()
    {
        Name = node.Name,
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Colors = [.. vertices.Select(vertex => vertex.Color)],
        Indices = [.. indices],
        Skin = bones.Count == 0 ? null : [.. skin],
        BindPoses = [.. bones.Select(bone => bone.ModelToNode)],
        BlendShapes =
        [
            .. offsets.Select(shape => new BlendShape(
                shape.Key,
                [.. shape.Value.Select(offset => offset.Vertex)],
                [.. shape.Value.Select(offset => offset.Position)],
                [.. shape.Value.Select(offset => offset.Normal)])),
        ],
    };
}
