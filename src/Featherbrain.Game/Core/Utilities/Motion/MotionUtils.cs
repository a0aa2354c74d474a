namespace Featherbrain.Game.Core;

/// <summary>Converts eases from the numbering that tuning data uses.</summary>
public static class MotionUtils
{
    public static Ease ToMotionEase(this TweenEase ease)
    {
        return ease is >= TweenEase.Linear and <= TweenEase.InOutBounce
            ? (Ease)(ease - TweenEase.Linear)
            : throw new ArgumentException($"Value motions have no ease {ease}.", nameof(ease));
    }
}
