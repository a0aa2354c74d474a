/*
 * Turns requests for emotions into tweens on the blend shapes of one mesh. A change first stops
 * the last main fade, then holds or resets the eyes, and then fades old shapes out and new ones
 * in. The last single emotion is remembered, to skip repeats and to know what to fade out. Fades
 * are bound to the component, so that OnDisable can kill them before it clears the face.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Shows emotions on a face's blend shapes. Intensities run from 0 to 1; a negative duration means the default.</summary>
public sealed partial class EmotionController : Component
{
    public const float DefaultDuration = -1f;

    private const float Full = SkinnedMeshRenderer.FullWeight;
    /// <summary>
    /// From a current 0.5, a request for 0.55 is dropped and one for 0.65 goes through, unless
    /// forced.
    /// </summary>
    private const float SameIntensity = 0.1f;

    /// <summary>The eyes come back to centre in this share of a change's time.</summary>
    private const float EyeResetShare = 0.3f;

    private static readonly Emotion[] AllEmotions = Enum.GetValues<Emotion>();

    public SkinnedMeshRenderer? faceMesh;
    public float transitionDuration = 0.3f;

    /// <summary>
    /// O at intensity 0 stands for a neutral face, so an unforced request for a very faint O does
    /// nothing then.
    /// </summary>
    private Emotion currentEmotion;
    private float currentIntensity;
    /// <summary>
    /// Only the latest fade-in of SetEmotion; the fade-outs beside it are not kept here.
    /// </summary>
    private Tween? currentTween;

    public void SetFaceMesh(SkinnedMeshRenderer mesh) => faceMesh = mesh;

    public void SetEmotion(Emotion emotion, float intensity, float duration = DefaultDuration, bool forceOverride = false, bool resetOther = false)
    {
        if (!forceOverride && emotion == currentEmotion && MathF.Abs(intensity - currentIntensity) < SameIntensity)
        {
            return;
        }

        // Settled before the eye share is taken, because a negative duration times that share
        // would still be read as the default. With 0.3 seconds, the eyes get 0.09.
        duration = BeginChange(duration);
        if (IsEye(emotion))
        {
            HoldEyes(emotion, intensity);
        }
        else
        {
            ResetEyes(duration * EyeResetShare);
        }

        // An eye emotion is left out here; when a facial one follows it, ResetEyes has already
        // faded it.
        if (currentEmotion != emotion && !IsEye(currentEmotion))
        {
            Fade(currentEmotion, currentIntensity * Full, 0f, duration);
        }

        (currentEmotion, currentIntensity) = (emotion, intensity);
        if (resetOther)
        {
            // The new emotion is spared, or its fade-out would work against the fade-in below.
            ResetAllNonEyeEmotions(duration, emotion);
        }

        // An eye starts from its present weight, as a blink or glance may have moved it; other
        // shapes start from 0.
        currentTween = Fade(emotion, IsEye(emotion) ? GetWeight(emotion) : 0f, intensity * Full, duration);
    }

    public void SetEmotionBlend(Dictionary<Emotion, float> emotions, float duration = DefaultDuration)
    {
        duration = BeginChange(duration);
        var eyes = Array.FindAll(eyeEmotions, emotions.ContainsKey);
        // Held before the fades below, so that these already find the eyes taken.
        foreach (var eye in eyes)
        {
            HoldEyes(eye, emotions[eye]);
        }

        if (eyes.Length == 0)
        {
            ResetEyes(duration * EyeResetShare);
        }

        foreach (var emotion in AllEmotions)
        {
            // Given Smile at 0.5 and Eyes_Down at 1, the smile goes to 50, the eyes go down to 100
            // and Sad fades out, while Eyes_Up is left alone because the eyes are held.
            if (emotions.TryGetValue(emotion, out var intensity))
            {
                Fade(emotion, GetWeight(emotion), intensity * Full, duration);
            }
            else if (!IsEye(emotion) || !HasActiveEyeEmotions())
            {
                FadeOut(emotion, duration);
            }
        }
    }

    public void ResetAllNonEyeEmotions(float duration, Emotion exceptEmotion)
    {
        foreach (var emotion in AllEmotions)
        {
            if (!IsEye(emotion) && emotion != exceptEmotion)
            {
                FadeOut(emotion, OrDefault(duration));
            }
        }
    }

    public void ResetToNeutral(float duration = DefaultDuration)
    {
        duration = BeginChange(duration);
        foreach (var emotion in AllEmotions)
        {
            // Works from the weights on the mesh, so shapes from a blend or an unfinished fade go
            // too.
            FadeOut(emotion, duration);
        }

        ForgetEmotions();
        // The next blink is at least minBlinkInterval away, by default 2 seconds, when a default
        // fade of 0.3 is long over.
        ScheduleEyes();
    }

    /// <summary>A light resting expression.</summary>
    public void SetRandomNeutralEmotion()
    {
        // The shares are 0.4 for a smile, 0.3 for O, 0.15 for FF and 0.15 for a neutral face.
        switch (Rng.Value)
        {
            case < 0.4f:
                SetEmotion(Emotion.Smile, Rng.Range(0.3f, 0.6f));
                break;
            case < 0.7f:
                SetEmotion(Emotion.O, Rng.Range(0.2f, 0.5f));
                break;
            case < 0.85f:
                SetEmotion(Emotion.FF, Rng.Range(0.3f, 0.6f));
                break;
            default:
                ResetToNeutral();
                break;
        }
    }

    /// <summary>From 0 to 100; 0 for a shape that the face lacks.</summary>
    public float GetWeight(Emotion emotion) => ShapeOf(emotion) is >= 0 and var shape ? faceMesh!.GetBlendShapeWeight(shape) : 0f;

    /// <summary>
    /// Takes a weight from 0 to 100, not an intensity, and ignores a shape that the face lacks.
    /// </summary>
    public void SetBlendShapeWeight(Emotion emotion, float value)
    {
        if (ShapeOf(emotion) is >= 0 and var shape)
        {
            faceMesh!.SetBlendShapeWeight(shape, value);
        }
    }

    protected override void OnDisable()
    {
        // Any fade left running would write on the cleared face.
        Tween.KillAll(this);
        // Without a mesh the comparison with null is false, and the loop does not run.
        for (var shape = 0; shape < faceMesh?.BlendShapeCount; shape++)
        {
            faceMesh.SetBlendShapeWeight(shape, 0f);
        }

        // Otherwise the same emotion, asked for after the face is enabled again, would be skipped
        // as already shown.
        ForgetEmotions();
        (isBlinking, isEyeLooking) = (false, false);
    }

    /// <summary>
    /// A missing mesh gives -1, which callers treat like a missing shape. They test for this before
    /// using the mesh, hence their null-forgiving marks.
    /// </summary>
    private int ShapeOf(Emotion emotion) => faceMesh?.BlendShapeIndex(EmotionToBlendShapeNameMapping.LookUp[emotion]) ?? -1;

    private float OrDefault(float duration) => duration < 0f ? transitionDuration : duration;

    /// <summary>
    /// Stops only the main fade; fade-outs from earlier changes run on.
    /// </summary>
    private float BeginChange(float duration)
    {
        currentTween?.Kill();
        return OrDefault(duration);
    }

    private void ForgetEmotions()
    {
        (currentEmotion, currentIntensity) = (Emotion.O, 0f);
        ForgetEyes();
    }

    private Tween Fade(Emotion emotion, float from, float to, float duration) =>
        Tween.Value(from, to, duration, weight => SetBlendShapeWeight(emotion, weight)).BoundTo(this);

    private void FadeOut(Emotion emotion, float duration)
    {
        // A shape already at 0 gets no tween, so resetting the whole face costs only as many as
        // there are shapes showing.
        if (GetWeight(emotion) is > 0f and var weight)
        {
            Fade(emotion, weight, 0f, duration);
        }
    }
}
