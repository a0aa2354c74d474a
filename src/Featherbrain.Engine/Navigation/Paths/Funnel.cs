/*
 * Turns the row of edges a path crosses into its bends, by narrowing a wedge of free directions
 * seen from the apex until a gate falls outside it. Calls go Begin, AddGate in walking order, then
 * Finish, which appends to the caller's corners. The gates stay until the next Begin, so each
 * stretch needs its own.
 */
namespace Featherbrain.Engine.Navigation;

/// <summary>Pulls a string tight through a row of gates, leaving only the corners it bends around.</summary>
internal sealed class Funnel
{
    private readonly List<(NavPoint Left, NavPoint Right)> gates = [];
    private NavPoint apex;

    public void Begin(NavPoint start)
    {
        gates.Clear();
        apex = start;
    }

    public void AddGate(NavTriangle leaving, int edge)
    {
        var entered = leaving.Neighbours[edge]!;
        // Triangles wind counter-clockwise, so for someone walking out over an edge its end is on
        // the left.
        gates.Add((new NavPoint(entered, leaving.EdgeEnd(edge)), new NavPoint(entered, leaving.EdgeStart(edge))));
    }

    public void Finish(NavPoint end, List<PathCorner> corners)
    {
        gates.Add((end, end));
        for (var first = 0; FindBend(first) is var (gate, corner); first = gate + 1)
        {
            apex = corner;
            corners.Add(new PathCorner(corner));
        }

        corners.Add(new PathCorner(end));
    }

    private (int Gate, NavPoint Corner)? FindBend(int first)
    {
        // A gate that the apex stands in says nothing about which way to go.
        while (first < gates.Count - 1 && StandsIn(gates[first]))
        {
            first++;
        }

        var (left, right) = (first, first);
        for (var i = first + 1; i < gates.Count; i++)
        {
            var (leftSide, rightSide) = (gates[left].Left.At - apex.At, gates[right].Right.At - apex.At);
            var (newLeft, newRight) = (gates[i].Left.At - apex.At, gates[i].Right.At - apex.At);
            if (Plan.Cross(rightSide, newRight) >= 0f)
            {
                // With the apex at (0, 0) and a left side at (1, 1), a new right at (2, 3) gives 1
                // * 3 - 1 * 2 = 1: it lies past the left side, so the path bends at (1, 1).
                if (Plan.Cross(leftSide, newRight) > 0f)
                {
                    return (left, gates[left].Left);
                }

                right = i;
            }

            if (Plan.Cross(leftSide, newLeft) <= 0f)
            {
                // The right side is read again, as it may just have moved to this gate.
                if (Plan.Cross(gates[right].Right.At - apex.At, newLeft) < 0f)
                {
                    return (right, gates[right].Right);
                }

                left = i;
            }
        }

        return null;
    }

    private bool StandsIn((NavPoint Left, NavPoint Right) gate) =>
        Vector2.DistanceSquared(Plan.ClosestOnSegment(gate.Left.At, gate.Right.At, apex.At), apex.At) < 1e-6f;
}
