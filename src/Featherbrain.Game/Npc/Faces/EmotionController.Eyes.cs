/*
 * Keeps track of the eye emotions that gameplay has asked for. HoldEyes notes a request and its
 * time, ForgetEyes drops them all, and blinks and glances ask HasActiveEyeEmotions before they
 * touch the eyes. A hold ends through a reset, through the timeout in OnUpdate, or when the shapes
 * are found to have faded.
 */
namespace Featherbrain.Game.Npc;

// Eye emotions that gameplay asks for hold back the blinks and glances for a while.
public sealed partial class EmotionController
{
    private const float NotHeld = -1f;
    /// <summary>
    /// On the weight scale of 0 to 100, not that of intensities.
    /// </summary>
    private const float VisibleWeight = 5f;
    private const float ReleaseSeconds = 0.4f;

    public float eyeOverrideTimeout = 3f;
    public bool smartEyeDetection = true;

    private readonly Emotion[] eyeEmotions = [Emotion.Eyes_Close, Emotion.Eyes_Down, Emotion.Eyes_Up, Emotion.Eyes_Right, Emotion.Eyes_Left];
    private readonly Dictionary<Emotion, float> activeEyeEmotions = [];
    private float eyeOverrideStartTime = NotHeld;

    public bool IsEyeOverridden => HasActiveEyeEmotions();

    public void ResetEyes(float duration = DefaultDuration)
    {
        foreach (var eye in eyeEmotions)
        {
            FadeOut(eye, OrDefault(duration));
        }

        ForgetEyes();
    }

    public void ReleaseEyeOverride()
    {
        if (activeEyeEmotions.Count == 0)
        {
            return;
        }

        foreach (var eye in Array.FindAll(eyeEmotions, activeEyeEmotions.ContainsKey))
        {
            FadeOut(eye, ReleaseSeconds);
        }

        // The new times matter: a blink that came due during the hold would otherwise follow at
        // once.
        ForgetEyes();
        ScheduleEyes();
    }

    private bool IsEye(Emotion emotion) => Array.IndexOf(eyeEmotions, emotion) >= 0;

    private void HoldEyes(Emotion eye, float intensity)
    {
        activeEyeEmotions[eye] = intensity;
        // One clock serves all held eyes, so each new request restarts the timeout for the others
        // too.
        eyeOverrideStartTime = Time.Now;
    }

    private void ForgetEyes()
    {
        activeEyeEmotions.Clear();
        eyeOverrideStartTime = NotHeld;
    }

    /// <summary>
    /// Asking can change the state, as a hold without a visible eye shape is forgotten here. An eye
    /// held at intensity 0.05 only reaches weight 5, which is not above VisibleWeight, so its hold
    /// ends once transitionDuration has passed.
    /// </summary>
    private bool HasActiveEyeEmotions()
    {
        if (activeEyeEmotions.Count == 0)
        {
            return false;
        }

        // A request that is still fading in must not be forgotten, or nothing would ever release it.
        if (Time.Now - eyeOverrideStartTime < transitionDuration)
        {
            return true;
        }

        foreach (var eye in eyeEmotions)
        {
            if (GetWeight(eye) > VisibleWeight)
            {
                return true;
            }
        }

        ForgetEyes();
        return false;
    }
}
