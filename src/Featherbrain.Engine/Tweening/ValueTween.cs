namespace Featherbrain.Engine.Tweening;

/// <summary>
/// A tween between two values that keeps its ends itself, so that making one costs no closure: faces blink and glance
/// with these all through play.
/// </summary>
internal sealed class ValueTween<T>(T from, T to, float duration, Action<T> set, Func<T, T, float, T> blend) : Tween(duration, null)
{
    private protected override void Show(float progress) => set(blend(from, to, progress));
}
