/*
 * Poses a mesh on the CPU and finds the box that it fills. Setting Mesh sizes the weights and
 * matrices that the other members index. Deform copies the rest pose from the mesh, adds the blend
 * shapes, then moves each vertex into world space, by the bones when the mesh is skinned and by
 * the object's own matrix otherwise. Bounds makes the same choice, but moves one box per bone
 * instead of the vertices and reads no blend shape weights.
 */
namespace Featherbrain.Engine.Graphics;

/// <summary>Draws a mesh bent by bones and blend shapes. A mesh without skin weights follows its object.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const float FullWeight = 100;

    private float[] weights = [];
    private Matrix4x4[] skinMatrices = [];
    private Extent[]? boneBounds;

    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            // Every weight returns to zero here, even when the same mesh is set again.
            weights = new float[value.BlendShapes.Count];
            skinMatrices = new Matrix4x4[value.BindPoses.Length];
            boneBounds = null;
        }
    }

    /// <summary>One for each of the mesh's bind poses. Several renderers may share them.</summary>
    public Transform[] Bones { get; set; } = [];

    public int BlendShapeCount => weights.Length;

    public override Bounds Bounds
    {
        get
        {
            if (!IsSkinned)
            {
                return Mesh.Bounds.Transformed(Transform.LocalToWorld);
            }

            // Made on first use and kept until Mesh is set. The boxes go through LocalToWorld with
            // no bind pose, so they must be in each bone's own space.
            boneBounds ??= BoneBounds.Of(Mesh);
            var extent = new Extent();
            for (var i = 0; i < boneBounds.Length; i++)
            {
                if (boneBounds[i].HasAny)
                {
                    extent.Add(boneBounds[i].ToBounds().Transformed(Bones[i].LocalToWorld));
                }
            }

            return extent.ToBounds(Transform.Position);
        }
    }

    private bool IsSkinned => Mesh.Skin is not null && Bones.Length > 0;

    /// <summary>-1 when the mesh has no shape of that name.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < weights.Length; i++)
        {
            if (Mesh.BlendShapes[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>From 0 to <see cref="FullWeight"/>.</summary>
    public float GetBlendShapeWeight(int index) => weights[index];

    public float GetBlendShapeWeight(string name) => weights[RequireShape(name)];

    public void SetBlendShapeWeight(int index, float weight) => weights[index] = weight;

    public void SetBlendShapeWeight(string name, float weight) => weights[RequireShape(name)] = weight;

    /// <summary>Writes the present pose, in world space, over the positions and normals of the mesh's vertices.</summary>
    public void Deform(Span<Vertex> vertices)
    {
        // Comes first because the shapes' offsets belong to the rest pose. It also overwrites the
        // last result, so repeated calls don't build up.
        ApplyBlendShapes(vertices);
        if (!IsSkinned)
        {
            foreach (ref var vertex in vertices)
            {
                Move(ref vertex, Transform.LocalToWorld);
            }

            return;
        }

        for (var i = 0; i < skinMatrices.Length; i++)
        {
            // Vectors are rows, so the bind pose applies first, from mesh to bone space, then the
            // bone's place in the world. Bones must be at least as long as BindPoses.
            skinMatrices[i] = Mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }

        var skin = Mesh.Skin!;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (a, b, shareOfB) = skin[i];
            // A share of 0.25 blends three quarters of bone a's matrix with a quarter of bone b's.
            Move(ref vertices[i], shareOfB == 0 ? skinMatrices[a] : Matrix4x4.Lerp(skinMatrices[a], skinMatrices[b], shareOfB));
        }
    }

    protected internal override void OnValidate() => Object.World.Get<RenderScene>().MeshAdded?.Invoke(Mesh);

    private static void Move(ref Vertex vertex, in Matrix4x4 matrix)
    {
        vertex.Position = Vector3.Transform(vertex.Position, matrix);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
    }

    private void ApplyBlendShapes(Span<Vertex> vertices)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position = Mesh.Positions[i];
            vertices[i].Normal = Mesh.Normals[i];
        }

        for (var s = 0; s < weights.Length; s++)
        {
            // A weight of 50 adds half of each offset. A share of zero ends the loop below before
            // its first step.
            var share = weights[s] / FullWeight;
            var shape = Mesh.BlendShapes[s];
            for (var i = 0; share != 0 && i < shape.Vertices.Length; i++)
            {
                ref var vertex = ref vertices[shape.Vertices[i]];
                vertex.Position += shape.PositionOffsets[i] * share;
                vertex.Normal += shape.NormalOffsets[i] * share;
            }
        }
    }

    private int RequireShape(string name) =>
        BlendShapeIndex(name) is var index and >= 0 ? index : throw new ArgumentException($"{Mesh.Name} has no blend shape {name}.");
}
