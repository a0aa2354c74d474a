namespace Featherbrain.Content.Templates;

/// <summary>
/// Brings the loose stick back to the chain when its partner has been carried off at once (into a claw from the pool, say);
/// the spring alone would sling it across the zoo.
/// </summary>
internal sealed class FlailLeash(SpringJoint chain, Body loose) : Component
{
    private const float Snapped = 0.6f;

    protected override void OnFixedUpdate()
    {
        var anchor = chain.WorldAnchor;
        if (Vector3.Distance(loose.Transform.TransformPoint(chain.ConnectedAnchor), anchor) > Snapped)
        {
            loose.Transform.SetPose(anchor - (Transform.Rotation.Rotate(chain.ConnectedAnchor)), Transform.Rotation * Quat.Euler(180, 0, 0));
            loose.Halt();
        }
    }
}
