namespace Featherbrain.Game.Items;

/// <summary>The straight way between a spring's two anchors, in the world.</summary>
internal readonly record struct SpringSpan(Vector3 Start, Vector3 End)
{
    /// <summary>None without a spring, or with nothing on its other end.</summary>
    public static SpringSpan? Of(SpringJoint? spring, Transform holder) =>
        spring.OrNull()?.ConnectedBody.OrNull() is { } body
            ? new SpringSpan(holder.TransformPoint(spring!.Anchor), body.Transform.TransformPoint(spring.ConnectedAnchor))
            : null;

    public Vector3 At(float fraction) => Vector3.Lerp(Start, End, fraction);
}
