/*
 * Builds tweens that move, turn or scale a transform by handing Tween.To a getter, a setter and
 * the end value. The start is read when the tween first shows, so moves appended to a sequence
 * each set off from where the last one stopped. Each is bound to its transform, which lets
 * KillAll, PauseAll and ResumeAll find it. Starting one does not stop another already running on
 * the same property.
 */
namespace Featherbrain.Engine.Tweening;

/// <summary>Tweens of a transform, from wherever it is when they start to play.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.Position, value => transform.Position = value, to, duration).BoundTo(transform);

    public static Tween MoveLocalTo(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).BoundTo(transform);

    public static Tween RotateTo(this Transform transform, Quaternion to, float duration) =>
        Tween.To(() => transform.Rotation, value => transform.Rotation = value, to, duration).BoundTo(transform);

    public static Tween RotateTo(this Transform transform, Vector3 euler, float duration) => transform.RotateTo(Quat.Euler(euler), duration);

    public static Tween RotateLocalTo(this Transform transform, Quaternion to, float duration) =>
        Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, to, duration).BoundTo(transform);

    public static Tween RotateLocalTo(this Transform transform, Vector3 euler, float duration) => transform.RotateLocalTo(Quat.Euler(euler), duration);

    public static Tween ScaleTo(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).BoundTo(transform);

    public static Tween ScaleTo(this Transform transform, float to, float duration) => transform.ScaleTo(new Vector3(to), duration);

    /// <summary>One arc to a world position, rising this high above the straight way.</summary>
    public static Tween JumpTo(this Transform transform, Vector3 to, float height, float duration)
    {
        // The added height is 0 at both ends and peaks halfway: with a height of 2 it is 1.5 at t
        // = 0.25 and 2 at t = 0.5.
        Vector3 Arc(Vector3 start, Vector3 end, float t) => Vector3.Lerp(start, end, t) + Vec.Up * (4f * height * t * (1f - t));

        // Linear, because the arc already shapes the rise and fall; an ease would shift the peak
        // away from half the duration.
        return Tween.To(() => transform.Position, value => transform.Position = value, to, duration, Arc).WithEase(Ease.Linear).BoundTo(transform);
    }
}
