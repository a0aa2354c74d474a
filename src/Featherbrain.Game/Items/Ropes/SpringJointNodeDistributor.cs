/*
 * Places its nodes each frame at equal steps on the straight line between the spring's anchors, as
 * given by SpringSpan. Without a spring or a connected body the nodes stay where they are and no
 * debug marks are drawn.
 */
namespace Featherbrain.Game.Items;

/// <summary>Spreads nodes evenly along a spring, leaving its anchors free.</summary>
public sealed class SpringJointNodeDistributor : Component
{
    private const float AnchorMarkRadius = 0.1f;

    public SpringJoint? springJoint;
    public List<Transform> nodes = [];

    protected override void OnUpdate()
    {
        if (SpringSpan.Of(springJoint, Transform) is not { } span)
        {
            return;
        }

        for (var i = 0; i < nodes.Count; i++)
        {
            // Three nodes land at 0.25, 0.5 and 0.75; dividing by the count plus one keeps 0 and 1
            // for the anchors.
            nodes[i].Position = span.At((i + 1f) / (nodes.Count + 1));
        }
    }

    protected override void OnDrawDebug()
    {
        if (SpringSpan.Of(springJoint, Transform) is var (start, end))
        {
            DebugDraw.Sphere(start, AnchorMarkRadius, Color.Green);
            DebugDraw.Sphere(end, AnchorMarkRadius, Color.Blue);
            DebugDraw.Line(start, end, Color.Yellow);
            if (nodes.Count > 0)
            {
                DebugDraw.Line(start, end, Color.Red);
            }
        }
    }
}
