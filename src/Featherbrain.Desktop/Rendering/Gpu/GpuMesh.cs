/*
 * Keeps a vertex array with a vertex buffer, an index buffer and an optional instance buffer, and
 * refills them from spans. Vertices and instances go through Fill, which reuses a buffer while the
 * data fits. Only a new buffer makes the caller describe its attributes again, since the array
 * remembers which buffer each attribute was set from. SetIndices instead makes a new buffer on
 * each call and picks the index width, so a draw must use the IndexType and IndexSize of the
 * latest call.
 */
namespace Featherbrain.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card, and optionally a list of instances.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const int VectorsPerInstance = 5;
    private const int ShortsPerSlice = 4096;

    private readonly uint array = Rlgl.LoadVertexArray();
    private (uint Id, int Size) vertexBuffer;
    private (uint Id, int Size) instanceBuffer;
    private uint indexBuffer;

    public void SetVertices(ReadOnlySpan<Vertex> vertices, bool changesOften)
    {
        if (Fill(ref vertexBuffer, vertices, changesOften))
        {
            Describe(0, 3, Gl.Float, sizeof(Vertex), 0);
            Describe(1, 3, Gl.Float, sizeof(Vertex), 12);
            Describe(2, 2, Gl.Float, sizeof(Vertex), 24);
            Describe(3, 4, Gl.UnsignedByte, sizeof(Vertex), 32);
        }
    }

    public void SetInstances(ReadOnlySpan<MeshInstance> instances)
    {
        if (Fill(ref instanceBuffer, instances, changesOften: true))
        {
            for (uint i = 0; i < VectorsPerInstance; i++)
            {
                // Five groups of four floats, at byte offsets 0, 16, 32, 48 and 64 of an instance,
                // go to attributes 4 to 8, after the vertex's own 0 to 3.
                Describe(FirstInstanceAttribute + i, 4, Gl.Float, sizeof(MeshInstance), (int)i * sizeof(Vector4));
                // Steps on once an instance rather than once a vertex.
                Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
            }
        }
    }

    /// <summary><see cref="Gl.UnsignedShort"/> when every index fits in two bytes, else <see cref="Gl.UnsignedInt"/>.</summary>
    public int IndexType { get; private set; } = Gl.UnsignedInt;

    public int IndexSize => IndexType == Gl.UnsignedShort ? sizeof(ushort) : sizeof(int);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding belongs to the bound vertex array; without this the new
        // buffer would attach to whichever array was bound last.
        Bind();
        Rlgl.UnloadVertexBuffer(indexBuffer);
        IndexType = FitsInShorts(indices) ? Gl.UnsignedShort : Gl.UnsignedInt;
        if (IndexType == Gl.UnsignedInt)
        {
            fixed (int* data = indices)
            {
                indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
            }

            return;
        }

        // Narrowed a slice at a time, so that a large mesh needs no second array.
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices.Length * sizeof(ushort), false);
        Span<ushort> slice = stackalloc ushort[ShortsPerSlice];
        // For 10000 indices the slices hold 4096, 4096 and 1808, and the last is written from byte
        // 8192 * 2 = 16384.
        for (var first = 0; first < indices.Length; first += ShortsPerSlice)
        {
            var part = indices.Slice(first, Math.Min(ShortsPerSlice, indices.Length - first));
            for (var i = 0; i < part.Length; i++)
            {
                slice[i] = (ushort)part[i];
            }

            fixed (ushort* data = slice)
            {
                Rlgl.UpdateVertexBufferElements(indexBuffer, data, part.Length * sizeof(ushort), first * sizeof(ushort));
            }
        }
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer.Id);
        Rlgl.UnloadVertexBuffer(instanceBuffer.Id);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, int count, int type, int stride, int offset)
    {
        // Bytes are normalised, so that 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(attribute, count, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private static bool FitsInShorts(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
        {
            // The cast turns a negative index into a huge one, which fails too; 65535 still fits.
            if ((uint)index > ushort.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True when the data needed a new buffer, whose layout must then be described.</summary>
    private bool Fill<T>(ref (uint Id, int Size) buffer, ReadOnlySpan<T> items, bool changesOften)
        where T : unmanaged
    {
        var size = items.Length * sizeof(T);
        var grows = size > buffer.Size;
        Bind();
        if (grows)
        {
            Rlgl.UnloadVertexBuffer(buffer.Id);
            // At least doubles, so that slow growth seldom needs a new buffer: from 100 bytes, a
            // need of 120 gives 200, and a need of 500 gives 500.
            buffer.Size = Math.Max(size, buffer.Size * 2);
            buffer.Id = Rlgl.LoadVertexBuffer(null, buffer.Size, changesOften);
        }

        fixed (T* data = items)
        {
            Rlgl.UpdateVertexBuffer(buffer.Id, data, size, 0);
        }

        return grows;
    }
}
