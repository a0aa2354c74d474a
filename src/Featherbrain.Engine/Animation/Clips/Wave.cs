namespace Featherbrain.Engine.Animation;

/// <summary>The timing of a sine that is laid over a clip's keys.</summary>
internal readonly record struct Wave(float Cycles, float Phase, float From, float To, bool FadesAtEnds)
{
    private const float FadeShare = 0.15f;

    public float Evaluate(float time)
    {
        var progress = (time - From) / (To - From);
        var strength = FadesAtEnds ? Math.Clamp(MathF.Min(progress, 1 - progress) / FadeShare, 0, 1) : 1;
        return strength * MathF.Sin(MathF.Tau * (Cycles * progress + Phase));
    }
}
