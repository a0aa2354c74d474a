/*
 * Checks how a mesh is written out once per instance into one flat vertex array. Copies follow the
 * order of the instances, so vertex v of instance i lands at i times the vertex count plus v.
 */
namespace Featherbrain.Engine.Tests.Graphics;

public sealed class InstanceCopiesTests
{
    // A slanted triangle, so that squashing it turns its surface.
    private static readonly Vertex[] Triangle =
    [
        new() { Position = new(0, 0, 0), Normal = Vector3.Normalize(new(0, 1, -1)), Color = Vertex.Pack(Color.White) },
        new() { Position = new(1, 0, 0), Normal = Vector3.Normalize(new(0, 1, -1)), Color = Vertex.Pack(Color.White) },
        new() { Position = new(0, 1, 1), Normal = Vector3.Normalize(new(0, 1, -1)), Color = Vertex.Pack(new Color(1, 0.5f, 0)) },
    ];

    [Fact]
    public void EachCopyIsPlacedAndTintedAsItsInstanceSaysInTheInstancesOrder()
    {
        var moved = Matrix4x4.CreateRotationY(0.7f) * Matrix4x4.CreateTranslation(3, 1, -2);
        MeshInstance[] instances = [new(Matrix4x4.Identity, Color.White), new(moved, new Color(0.5f, 1, 1, 0.5f))];
        // Two instances of three vertices: indices 0 to 2 are the first copy, 3 to 5 the second.
        var copies = new Vertex[6];

        InstanceCopies.Write(Triangle, instances, copies);

        Assert.Equal(Triangle[2].Position, copies[2].Position);
        Assert.Equal(Vector3.Transform(Triangle[2].Position, moved), copies[5].Position);
        // Tints multiply channel by channel: (1, 0.5, 0, 1) by (0.5, 1, 1, 0.5) gives (0.5, 0.5,
        // 0, 0.5).
        Assert.Equal(Vertex.Pack(new Color(0.5f, 0.5f, 0, 0.5f)), copies[5].Color);
    }

    [Fact]
    public void ASquashedCopyKeepsItsNormalsSquareToItsSurface()
    {
        // Scaling the normal like a position would fail: the edge (0, 1, 1) becomes (0, 0.25, 2)
        // and the normal (0, 0.25, -2), whose product is about -3.9. Dividing by the scale gives
        // (0, 4, -0.5), and the product is 0.
        var squashed = Matrix4x4.CreateScale(1, 0.25f, 2) * Matrix4x4.CreateRotationX(0.4f);
        var copies = new Vertex[3];

        InstanceCopies.Write(Triangle, [new(squashed, Color.White)], copies);

        var normal = Vector3.Normalize(copies[0].Normal);
        Assert.Equal(0, Vector3.Dot(normal, copies[1].Position - copies[0].Position), 5);
        Assert.Equal(0, Vector3.Dot(normal, copies[2].Position - copies[0].Position), 5);
    }
}
