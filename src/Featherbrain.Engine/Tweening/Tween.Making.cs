/*
 * Makes tweens from values or from a getter and setter, and controls them by target. Value and
 * Motion fix both ends when called, while To reads its start just before the tween first shows,
 * after any delay. The calls that take a target search the current world's roster, so they find
 * only tweens given that target through BoundTo.
 */
namespace Featherbrain.Engine.Tweening;

// A "value" tween eases out by default; a "motion" is the same thing, but linear.
public partial class Tween
{
    public static Tween Value(float from, float to, float duration, Action<float> set) => new ValueTween<float>(from, to, duration, set, float.Lerp);

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> set) => new ValueTween<Vector3>(from, to, duration, set, Vector3.Lerp);

    public static Tween Motion(float from, float to, float duration, Action<float> set) => Value(from, to, duration, set).WithEase(Ease.Linear);

    public static Tween Motion(Vector3 from, Vector3 to, float duration, Action<Vector3> set) => Value(from, to, duration, set).WithEase(Ease.Linear);

    public static Tween Motion(Quaternion from, Quaternion to, float duration, Action<Quaternion> set) =>
        new ValueTween<Quaternion>(from, to, duration, set, Turn).WithEase(Ease.Linear);

    /// <summary>Goes from whatever <paramref name="get"/> says when the tween starts to play.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
    {
        // A placeholder that the start callback overwrites. ShowAt runs that callback once, before
        // the first Show, so later loops reuse the same start.
        var from = to;
        // At exactly 1 the end value is set as given, so no rounding from the blend is left
        // behind. An overshooting ease passes values above 1 on to the blend.
        return new Tween(duration, t => set(t == 1f ? to : blend(from, to, t))).OnStart(() => from = get());
    }

    public static Tween To(Func<float> get, Action<float> set, float to, float duration) => To(get, set, to, duration, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) => To(get, set, to, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) => To(get, set, to, duration, Vector3.Lerp);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) => To(get, set, to, duration, Turn);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration) => To(get, set, to, duration, Color.Lerp);

    /// <summary>A delayed call. It counts real time unless told otherwise.</summary>
    public static Tween Delay(float seconds, Action callback, bool unscaled = true) => new Tween(seconds, null).Unscaled(unscaled).OnComplete(callback);

    /// <summary>
    /// With complete, each tween jumps to its end and runs its completion callbacks, except endless
    /// ones, which just stop. Parts of a sequence have left the roster, so only the sequence itself
    /// can be found.
    /// </summary>
    public static void KillAll(object target, bool complete = false) => ForEachOn(target, tween => tween.Kill(complete));

    public static void PauseAll(object target) => ForEachOn(target, tween => tween.IsPaused = true);

    public static void ResumeAll(object target) => ForEachOn(target, tween => tween.IsPaused = false);

    // Not held to 0..1, so that a rotation can overshoot.
    private static Quaternion Turn(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private static void ForEachOn(object target, Action<Tween> action) => TweensOn(target).ForEach(action);

    /// <summary>
    /// Gathers the matches before anything acts on them, because killing a tween removes it from
    /// the roster being walked here.
    /// </summary>
    private static List<Tween> TweensOn(object target)
    {
        var found = new List<Tween>();
        foreach (var tween in TweenRunner.Current.Tweens)
        {
            // Compares references, so an equal but separate object does not match.
            if (tween.Target == target)
            {
                found.Add(tween);
            }
        }

        return found;
    }
}
