/*
 * Coarsens a triangle list in place by collapsing edges, choosing among the mesh's own vertices
 * and never making new ones. Each pass of Reduce has ListMoves rebuild the use lists and price the
 * moves, then applies those that CanMove allows, then lets Compact close the gaps. The use lists
 * and busy flags hold for one pass only. What Move merges into the surface stays, so later passes
 * and later calls with a larger error still count the earlier drift.
 */
using System.Runtime.InteropServices;

namespace Featherbrain.Engine.Graphics;

/// <summary>Thins out triangles by sliding corners along edges into their neighbours, the least noticeable first.</summary>
internal sealed class Simplifier(WeldedSurface surface)
{
    private const int MostPasses = 4;

    /// <summary>A face may not lean further than this cosine from its smooth normals, which keeps thin bars from going flat.</summary>
    private const float LeastAgreement = 0.35f;

    private readonly Vector3[] positions = surface.Mesh.Positions;
    private readonly int[] cornerOf = surface.CornerOf;
    /// <summary>
    /// Head of a linked list of the slots in the index list that use a corner; nextUse gives the
    /// following slot, and -1 ends it.
    /// </summary>
    private readonly int[] firstUse = new int[surface.CornerOf.Length];
    private readonly int[] nextUse = new int[surface.Mesh.Indices.Length];
    /// <summary>
    /// Corners that took part in a move this pass. Their use lists and costs are out of date until
    /// ListMoves runs again.
    /// </summary>
    private readonly bool[] isBusy = new bool[surface.CornerOf.Length];
    private readonly List<(int From, int To)> moves = [];
    private readonly List<float> costs = [];

    /// <summary>Takes out what can go without shifting the surface by more than about this far.</summary>
    public void Reduce(List<int> triangles, float error)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var before = triangles.Count;
            // The span looks straight into the list's storage, so nothing may be added to the list
            // while it is in use.
            var indices = CollectionsMarshal.AsSpan(triangles);
            ListMoves(indices, error);
            foreach (var (from, to) in moves)
            {
                if (!isBusy[from] && !isBusy[to] && CanMove(indices, from, to))
                {
                    Move(indices, from, to);
                }
            }

            CollectionsMarshal.SetCount(triangles, Compact(indices, error));
            // Another pass must pay for itself by removing about 3%: from 3000 indices, 2900 left
            // goes on and 2950 stops.
            if (triangles.Count > before * 0.97f)
            {
                return;
            }
        }
    }

    private static int Next(int slot) => slot % 3 == 2 ? slot - 2 : slot + 1;

    private void ListMoves(Span<int> indices, float error)
    {
        moves.Clear();
        costs.Clear();
        // Only corners in this list are reset, which is enough because no others are looked up
        // during the pass.
        foreach (var vertex in indices)
        {
            (firstUse[cornerOf[vertex]], isBusy[cornerOf[vertex]]) = (-1, false);
        }

        for (var slot = 0; slot < indices.Length; slot++)
        {
            // Each triangle offers its three edges in its own winding direction; the neighbour
            // across an edge offers the opposite move.
            var (from, to) = (cornerOf[indices[slot]], cornerOf[indices[Next(slot)]]);
            (nextUse[slot], firstUse[from]) = (firstUse[from], slot);
            var allowance = surface.IslandOf(from).Allowance(error);
            var isFree = from != to && !surface.IsPinned(from, error);
            // The cost is a squared distance, so the allowance is squared to match. Pinned corners
            // drop out before any cost is worked out.
            if (isFree && surface.CostOfMoving(from, to) is var cost && cost <= allowance * allowance)
            {
                moves.Add((from, to));
                costs.Add(cost);
            }
        }

        // Sorts the moves by their costs, keeping both lists in step, so the cheapest claim their
        // corners first.
        CollectionsMarshal.AsSpan(costs).Sort(CollectionsMarshal.AsSpan(moves));
    }

    /// <summary>The vertex at the target corner that shares a triangle with this one, so is on its side of any seam; else -1.</summary>
    private int Partner(Span<int> indices, int vertex, int to)
    {
        for (var slot = firstUse[cornerOf[vertex]]; slot >= 0; slot = nextUse[slot])
        {
            // The match is on the vertex, not its corner: where a seam puts two vertices in one
            // place, each finds its own partner.
            var (b, c) = (indices[Next(slot)], indices[Next(Next(slot))]);
            if (indices[slot] == vertex && (cornerOf[b] == to || cornerOf[c] == to))
            {
                return cornerOf[b] == to ? b : c;
            }
        }

        return -1;
    }

    private bool CanMove(Span<int> indices, int from, int to)
    {
        var normals = surface.Mesh.Normals;
        for (var slot = firstUse[from]; slot >= 0; slot = nextUse[slot])
        {
            var (b, c) = (indices[Next(slot)], indices[Next(Next(slot))]);
            // Triangles that hold the target will vanish and flat ones have no facing, so neither
            // can veto the move.
            if (cornerOf[b] == to || cornerOf[c] == to || cornerOf[b] == cornerOf[c] || cornerOf[b] == from || cornerOf[c] == from)
            {
                continue;
            }

            var a = Partner(indices, indices[slot], to);
            if (a < 0)
            {
                return false;
            }

            // Tests the triangle as it would be after the move. With unit normals, each must lie
            // within about 70 degrees of the face; a face of no area gives 0 <= 0 and is refused.
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            var least = face.Length() * LeastAgreement;
            if (Vector3.Dot(face, normals[a]) <= least || Vector3.Dot(face, normals[b]) <= least || Vector3.Dot(face, normals[c]) <= least)
            {
                return false;
            }
        }

        return true;
    }

    private void Move(Span<int> indices, int from, int to)
    {
        // The triangles that vanish are rewritten last: until then they tell which vertex goes with which.
        for (var slot = firstUse[from]; slot >= 0; slot = nextUse[slot])
        {
            if (cornerOf[indices[Next(slot)]] != to && cornerOf[indices[Next(Next(slot))]] != to)
            {
                // CanMove has found a partner for each triangle that keeps its area, so the
                // fallback serves only flat ones.
                indices[slot] = Partner(indices, indices[slot], to) is var partner and >= 0 ? partner : to;
            }
        }

        for (var slot = firstUse[from]; slot >= 0; slot = nextUse[slot])
        {
            // Only the vanishing triangles still name the old corner here. They end up with two
            // corners in one place, which Compact looks for.
            indices[slot] = cornerOf[indices[slot]] == from ? to : indices[slot];
        }

        // The target takes over the planes of the corner that left, so its next move is also
        // judged against the surface given up here.
        surface.Merge(from, to);
        isBusy[from] = isBusy[to] = true;
    }

    /// <summary>Drops flattened triangles, and whole pieces that are no bigger than the error.</summary>
    private int Compact(Span<int> indices, float error)
    {
        var kept = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (cornerOf[indices[i]], cornerOf[indices[i + 1]], cornerOf[indices[i + 2]]);
            var isPinned = surface.IsPinned(a, error) && surface.IsPinned(b, error) && surface.IsPinned(c, error);
            // Three pinned corners keep a triangle whatever the other tests say. At an error where
            // the pinning ends, it is judged like the rest.
            if (isPinned || (a != b && b != c && c != a && !surface.IslandOf(a).IsNegligible(error)))
            {
                // Kept triangles only move towards the front, so none is overwritten before it is
                // read. The count returned is of indices, not triangles.
                indices.Slice(i, 3).CopyTo(indices[kept..]);
                kept += 3;
            }
        }

        return kept;
    }
}
