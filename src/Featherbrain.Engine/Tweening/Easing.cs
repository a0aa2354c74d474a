namespace Featherbrain.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its "in" form, and mirrored for the others.</summary>
public static class Easing
{
    /// <summary>Makes a back ease go a tenth too far.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0f || t >= 1f || ease == Ease.Linear)
        {
            return Scalar.Clamp01(t);
        }

        var form = ((int)ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, overshoot),
            1 => 1f - In(family, 1f - t, overshoot),
            _ => t < 0.5f ? In(family, 2f * t, overshoot) / 2f : 1f - In(family, 2f - 2f * t, overshoot) / 2f,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Swell(t),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => Swell(t) * MathF.Cos((1f - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (t + overshoot * (t - 1f)),
        _ => BounceHeight(1f - t),
    };

    private static float Swell(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>The height of a ball dropped from 1 that keeps half its speed at each of three bounces.</summary>
    private static float BounceHeight(float t)
    {
        const float FallsInAll = 2.75f;
        var sinceTop = t * FallsInAll;
        var halfArc = 1f;
        while (sinceTop > halfArc && halfArc > 0.2f)
        {
            sinceTop -= halfArc * 1.5f;
            halfArc /= 2f;
        }

        return halfArc * halfArc - sinceTop * sinceTop;
    }
}
