namespace Featherbrain.Engine.Audio;

public sealed partial class SoundSource
{
    // Both ears always hear a little of everything.
    private const float WidestPan = 0.75f;

    private Curve? rolloffCurve;
    private Curve? blendCurve;

    /// <summary>0 sounds the same everywhere; 1 fades with distance and comes from the object's side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Nearer than this, it is at full volume.</summary>
    public float MinDistance { get; set; } = 2.5f;

    public float MaxDistance { get; set; } = 50f;

    public Rolloff Rolloff { get; set; } = Rolloff.Linear;

    /// <summary>Sets a curve over the distance, which counts while <see cref="Rolloff"/> is custom.</summary>
    public void SetCurve(SourceCurve kind, Curve? curve)
    {
        if (kind == SourceCurve.Rolloff)
        {
            rolloffCurve = curve;
        }
        else
        {
            blendCurve = curve;
        }
    }

    public void ClearCurves() => (rolloffCurve, blendCurve) = (null, null);

    private Vector2 GainAt(Transform? ears)
    {
        var offset = Transform.Position - (ears?.Position ?? Vector3.Zero);
        var distance = offset.Length();
        if (!float.IsFinite(distance))
        {
            return Vector2.Zero;
        }

        // A sound that passes through the listener's head swings across gently.
        var side = Vector3.Dot(offset, ears?.Right ?? Vector3.UnitX) / MathF.Max(distance, 1f);
        var (right, left) = MathF.SinCos((1f + (side * WidestPan)) * MathF.PI / 4f);
        var placed = new Vector2(left, right) * MathF.Sqrt(2f) * Attenuation(distance);

        var blend = Rolloff == Rolloff.Custom && blendCurve is not null ? blendCurve.Evaluate(Reach(distance)) : SpatialBlend;
        return Vector2.Lerp(Vector2.One, placed, Math.Clamp(blend, 0f, 1f));
    }

    private float Attenuation(float distance) => Rolloff switch
    {
        Rolloff.Logarithmic => MinDistance / MathF.Max(MathF.Min(distance, MaxDistance), MinDistance),
        Rolloff.Custom when rolloffCurve is not null => rolloffCurve.Evaluate(Reach(distance)),
        _ => 1f - Scalar.InverseLerp(MinDistance, MaxDistance, distance),
    };

    private float Reach(float distance) => Scalar.InverseLerp(0f, MaxDistance, distance);
}
