namespace Featherbrain.Game.Items;

/// <summary>Lays the links of a chain along a spring, from anchor to anchor.</summary>
public sealed class ChainLinkFollower : Component
{
    private const float ShortestSpanSquared = 1e-4f;

    public SpringJoint? springJoint;
    public List<SceneObject?> chainLinks = [];
    public bool alignRotation = true;

    /// <summary>The link's own axis that is turned along the chain.</summary>
    public Vector3 linkForwardAxis = Vec.Up;

    protected override void OnLateUpdate()
    {
        if (SpringSpan.Of(springJoint, Transform) is not { } span)
        {
            return;
        }

        var way = span.End - span.Start;
        var turns = alignRotation && way.LengthSquared() > ShortestSpanSquared;
        for (var i = 0; i < chainLinks.Count; i++)
        {
            if (chainLinks[i].OrNull()?.Transform is { } link)
            {
                link.Position = span.At(chainLinks.Count == 1 ? 0.5f : (float)i / (chainLinks.Count - 1));
                if (turns)
                {
                    link.Rotation = Quat.FromTo(linkForwardAxis, way);
                }
            }
        }
    }
}
