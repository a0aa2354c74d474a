/*
 * Measures, once for each mesh, how far its vertices reach in the space of the bones that move
 * them. The result is cached, so later changes to the mesh do not show in it. A bone that moves no
 * vertex keeps an empty extent.
 */
using System.Runtime.CompilerServices;

namespace Featherbrain.Engine.Graphics;

/// <summary>For each bone of a mesh, the box in the bone's own space around all that it can move.</summary>
internal static class BoneBounds
{
    /// <summary>
    /// Weak keys let a mesh be collected together with its boxes.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Extent[]> Known = [];

    public static Extent[] Of(Mesh mesh) => Known.GetValue(mesh, Measure);

    private static Extent[] Measure(Mesh mesh)
    {
        var extents = new Extent[mesh.BindPoses.Length];
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Include(i, mesh.Positions[i]);
        }

        foreach (var shape in mesh.BlendShapes)
        {
            for (var i = 0; i < shape.Vertices.Length; i++)
            {
                // With the resting position already inside, the box also covers every partial
                // weight of this shape.
                Include(shape.Vertices[i], mesh.Positions[shape.Vertices[i]] + shape.PositionOffsets[i]);
            }
        }

        return extents;

        void Include(int vertex, Vector3 position)
        {
            var (a, b, shareOfB) = mesh.Skin![vertex];
            extents[a].Add(Vector3.Transform(position, mesh.BindPoses[a]));
            // A bone with no share must not grow, or its box would take in vertices it never
            // moves.
            if (shareOfB > 0)
            {
                extents[b].Add(Vector3.Transform(position, mesh.BindPoses[b]));
            }
        }
    }
}
