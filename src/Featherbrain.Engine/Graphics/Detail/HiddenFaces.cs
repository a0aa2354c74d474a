using System.Runtime.InteropServices;

namespace Featherbrain.Engine.Graphics;

/// <summary>
/// Leaves out the triangles that lie inside another closed piece of the same mesh, such as the side of a puff of leaves inside
/// its neighbour or the end of a rod sunk into a ball. Seen from outside, the first surface in the way is never one of them, so
/// nobody can see the difference; and the driver charges for a hidden triangle as for a drawn one.
/// </summary>
internal sealed class HiddenFaces(WeldedSurface surface)
{
    /// <summary>How far within a cover all three corners must be: a face that lies on its skin, or pokes out at all, is kept.</summary>
    private const float Depth = 0.001f;

    /// <summary>Bigger pieces would cost too much at load for what they hide.</summary>
    private const int LargestCover = 4096;

    private readonly Vector3[] positions = surface.Mesh.Positions;
    private readonly int[] cornerOf = surface.CornerOf;
    private readonly int[] boneOf = RigidBones(surface);

    /// <summary>The triangles, less those hidden inside another piece among them.</summary>
    public List<int> Without(List<int> triangles)
    {
        var pieces = new Dictionary<Island, List<int>>();
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var island = surface.IslandOf(triangles[i]);
            if (!pieces.TryGetValue(island, out var firsts))
            {
                pieces[island] = firsts = [];
            }

            firsts.Add(i);
        }

        if (pieces.Count < 2)
        {
            return triangles;
        }

        var covers = new List<Cover>();
        foreach (var (island, firsts) in pieces)
        {
            var bone = boneOf[triangles[firsts[0]]];
            var isRigid = bone >= 0 && firsts.TrueForAll(first => boneOf[triangles[first + 1]] == bone && boneOf[triangles[first + 2]] == bone);
            if (isRigid && firsts.Count <= LargestCover && Overlaps(island, pieces.Keys) && PlanesOfClosed(triangles, firsts) is { } planes)
            {
                covers.Add(new Cover(island, bone, island.Bounds, planes));
            }
        }

        if (covers.Count == 0)
        {
            return triangles;
        }

        var kept = new List<int>(triangles.Count);
        var span = CollectionsMarshal.AsSpan(triangles);
        for (var i = 0; i < span.Length; i += 3)
        {
            var (a, b, c) = (positions[span[i]], positions[span[i + 1]], positions[span[i + 2]]);
            var (own, bone) = (surface.IslandOf(span[i]), boneOf[span[i]]);
            var isRigid = bone >= 0 && boneOf[span[i + 1]] == bone && boneOf[span[i + 2]] == bone;
            if (!isRigid || !IsInAny(covers, own, bone, a, b, c))
            {
                kept.AddRange(span.Slice(i, 3));
            }
        }

        return kept;
    }

    private static bool IsInAny(List<Cover> covers, Island own, int bone, Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (var cover in covers)
        {
            if (cover.Island != own && cover.Bone == bone && Holds(cover.Bounds, cover.Planes, a, b, c))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// For each vertex, the one bone that carries it whole, or -1 if it bends between two or changes shape: only what one bone
    /// carries keeps its place inside what else that bone carries.
    /// </summary>
    private static int[] RigidBones(WeldedSurface surface)
    {
        var mesh = surface.Mesh;
        var bones = new int[mesh.Positions.Length];
        for (var vertex = 0; vertex < bones.Length && mesh.Skin is { } skin; vertex++)
        {
            var (a, b, share) = (skin[vertex].BoneA, skin[vertex].BoneB, skin[vertex].ShareOfB);
            bones[vertex] = a == b || share == 0 ? a : share == 1 ? b : -1;
        }

        foreach (var vertex in mesh.BlendShapes.SelectMany(blend => blend.Vertices))
        {
            bones[vertex] = -1;
        }

        // Vertices at one corner go together, or a seam could open.
        var ofCorner = new Dictionary<int, int>();
        for (var vertex = 0; vertex < bones.Length; vertex++)
        {
            var corner = surface.CornerOf[vertex];
            ofCorner[corner] = ofCorner.TryGetValue(corner, out var bone) && bone != bones[vertex] ? -1 : bones[vertex];
        }

        for (var vertex = 0; vertex < bones.Length; vertex++)
        {
            bones[vertex] = ofCorner[surface.CornerOf[vertex]];
        }

        return bones;
    }

    private static bool Overlaps(Island island, IEnumerable<Island> others)
    {
        var bounds = island.Bounds;
        foreach (var other in others)
        {
            if (other != island && other.Bounds.Intersects(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Holds(Bounds bounds, Vector4[] planes, Vector3 a, Vector3 b, Vector3 c)
    {
        if (!bounds.Contains(a) || !bounds.Contains(b) || !bounds.Contains(c))
        {
            return false;
        }

        // Whatever is behind every face of a closed piece is inside it, even when it is not convex; and what is behind them all is
        // a convex room, which holds all of a triangle when it holds its corners.
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, a) > plane.W - Depth || Vector3.Dot(normal, b) > plane.W - Depth || Vector3.Dot(normal, c) > plane.W - Depth)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The outward planes of the piece's faces, as normal and distance, if it is closed; else null.</summary>
    private Vector4[]? PlanesOfClosed(List<int> triangles, List<int> firsts)
    {
        var edges = new HashSet<(int, int)>(firsts.Count * 3);
        var planes = new List<Vector4>(firsts.Count);
        foreach (var first in firsts)
        {
            for (var k = 0; k < 3; k++)
            {
                var (from, to) = (cornerOf[triangles[first + k]], cornerOf[triangles[first + (k + 1) % 3]]);
                edges.Add((from, to));
            }

            var (a, b, c) = (positions[triangles[first]], positions[triangles[first + 1]], positions[triangles[first + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() > 1e-14f)
            {
                var normal = Vector3.Normalize(face);
                planes.Add(new Vector4(normal, Vector3.Dot(normal, a)));
            }
        }

        // An open piece can be seen into, so it hides nothing.
        foreach (var (from, to) in edges)
        {
            if (from != to && !edges.Contains((to, from)))
            {
                return null;
            }
        }

        return planes.Count < 4 ? null : [.. planes];
    }

    /// <summary>A closed piece, carried whole by one bone, and the planes of its faces.</summary>
    private readonly record struct Cover(Island Island, int Bone, Bounds Bounds, Vector4[] Planes);
}
