/*
 * Simulates the rope in fixed steps by Verlet integration. Each step moves the nodes by their
 * damped last motion plus a fall, then repeats the length constraint with collision pushes in
 * between, and finally derives rotations and matrices from the settled positions. Velocity is not
 * stored: it is the difference between positions and previousPositions, so a shift made by a
 * constraint or collision also alters the next step's motion. HangNodes must run first, because it
 * sizes the arrays that the loops index up to totalNodes.
 */
namespace Featherbrain.Game.Items;

// Each node keeps its last motion and falls; then the segments are pulled back to length, over and over.
public sealed partial class Rope
{
    private const int TesterLayer = 8;
    private const float ContactMargin = 0.01f;

    private static readonly Quaternion Crosswise = Quat.Euler(0, 0, 90);

    public int totalNodes = 100;
    public float nodeDistance = 0.35f;
    public float nodeColliderRadius = 0.2f;
    public float gravityStrength = 2;

    /// <summary>The share of the last step's motion that is kept.</summary>
    public float velocityDampen = 0.95f;

    /// <summary>The share of a segment's error that each of its ends makes up.</summary>
    public float stiffness = 0.8f;
    public int iterations = 100;
    public int iterateCollisionsEvery = 1;
    public int colliderBufferSize = 1;

    private Vector3[] positions = [];
    private Vector3[] previousPositions = [];
    private Quaternion[] rotations = [];
    private Matrix4x4[] matrices = [];
    private Collider[] hits = [];
    private SphereCollider nodeTester = null!;

    public ReadOnlySpan<Vector3> Nodes => positions;

    protected override void OnValidate()
    {
        // The value is the divisor of a remainder in OnFixedUpdate, where zero would throw.
        iterateCollisionsEvery = Math.Max(1, iterateCollisionsEvery);
        // Constrain writes node 0, so one node is the least that works.
        totalNodes = Math.Max(1, totalNodes);
    }

    protected override void OnFixedUpdate()
    {
        Integrate();
        for (var pass = 0; pass < iterations; pass++)
        {
            Constrain();
            // A value of 5 with 100 passes checks collisions at passes 0, 5, up to 95, which is
            // twenty times a step.
            if (pass % iterateCollisionsEvery == 0)
            {
                PushOutOfColliders();
            }
        }

        Orient();
        UpdateMatrices();
    }

    private void HangNodes()
    {
        positions = [.. Enumerable.Range(0, totalNodes).Select(node => Vec.Down * (node * nodeDistance))];
        // Equal current and previous positions mean that the rope starts at rest.
        previousPositions = [.. positions];
        rotations = [.. Enumerable.Repeat(Quaternion.Identity, totalNodes)];
        matrices = new Matrix4x4[totalNodes];
        hits = new Collider[colliderBufferSize];
        // Penetration needs a real collider to test with. It sits on its own layer so that the
        // overlap query can mask it out.
        nodeTester = new SceneObject("Node Tester") { Layer = TesterLayer }.Add(new SphereCollider { Radius = nodeColliderRadius });
        UpdateMatrices();
    }

    private void Integrate()
    {
        // This is added straight to the position, so gravityStrength is a distance per second
        // gained at each step: strength 2 with a 0.02 s step adds 0.04.
        var fall = Vec.Down * (gravityStrength * Time.FixedDelta);
        for (var i = 0; i < totalNodes; i++)
        {
            var motion = (positions[i] - previousPositions[i]) * velocityDampen;
            previousPositions[i] = positions[i];
            positions[i] += motion + fall;
        }
    }

    private void Constrain()
    {
        // The ends are put back at the start of every pass because the loop below moves them too.
        // The last node hangs free until the start is pinned.
        positions[0] = startLock;
        if (isStartLocked)
        {
            positions[^1] = endLock;
        }

        for (var i = 0; i < totalNodes - 1; i++)
        {
            var segment = positions[i + 1] - positions[i];
            // With length 0.35 and stiffness 0.8, a segment of 0.45 is 0.1 too long, so both ends
            // move 0.08 inward and leave 0.29. The error flips sign but shrinks to 0.06. A segment
            // that is too short gives a negative factor, which pushes its ends apart.
            var correction = segment.Normalized() * ((segment.Length() - nodeDistance) * stiffness);
            positions[i] += correction;
            positions[i + 1] -= correction;
        }
    }

    private void PushOutOfColliders()
    {
        // Only odd nodes are tested; even ones react to an obstacle through the length constraint
        // in later passes.
        for (var i = 1; i < totalNodes; i += 2)
        {
            // The buffer limits how many colliders one check can handle, which is one per node by
            // default.
            var count = PhysicsQuery.OverlapSphere(positions[i], nodeColliderRadius + ContactMargin, hits, ~LayerMask.Of(TesterLayer));
            foreach (var other in hits.AsSpan(0, count))
            {
                if (PhysicsQuery.Penetration(nodeTester, positions[i], Quaternion.Identity, other, out var direction, out var depth))
                {
                    positions[i] += direction * depth;
                }
            }
        }
    }

    private void Orient()
    {
        for (var i = 0; i < totalNodes - 1; i++)
        {
            var along = (positions[i + 1] - positions[i]).Normalized();
            if (along != Vector3.Zero)
            {
                rotations[i + 1] = Quat.LookAlong(along, Vec.Right);
            }

            // Turns nodes 3, 5, 7 and so on by a quarter, so that neighbouring links sit crosswise
            // like those of a real chain.
            if (i % 2 == 0 && i != 0)
            {
                rotations[i + 1] *= Crosswise;
            }
        }
    }

    private void UpdateMatrices()
    {
        for (var i = 0; i < totalNodes; i++)
        {
            // Rotation comes first in this row-vector order; swapped, it would swing the node's
            // position round the world origin.
            matrices[i] = Matrix4x4.CreateFromQuaternion(rotations[i]) * Matrix4x4.CreateTranslation(positions[i]);
        }
    }
}
