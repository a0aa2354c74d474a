/*
 * Runs the idle movements of a face from OnUpdate, each on a timer of its own. A blink or glance
 * raises its busy flag, runs through a chain of tweens, and only at the end of the chain lowers
 * the flag and picks its next time. Both give way to eyes held by gameplay. OnDisable kills the
 * chains, so it has to lower the flags itself, or neither would start again.
 */
namespace Featherbrain.Game.Npc;

// What a face does by itself: blinks, glances and twitches.
public sealed partial class EmotionController
{
    private const float DoubleBlinkPause = 0.15f;
    private const float MicroExpressionChance = 0.4f;

    private static readonly Emotion[] MicroExpressions = [Emotion.FF, Emotion.O, Emotion.Smile];

    public bool enableRandomEmotions = true;
    public float randomChangeInterval = 5f;

    public bool enableAutoBlink = true;
    public float minBlinkInterval = 2f;
    public float maxBlinkInterval = 5f;
    public float blinkDuration = 0.15f;
    public float doubleBlinkChance = 0.2f;

    public bool enableAutoEyeLook = true;
    public float minEyeLookInterval = 4f;
    public float maxEyeLookInterval = 10f;
    public float eyeLookDuration = 0.5f;
    public float eyeLookHoldTime = 1f;
    public float eyeLookIntensity = 0.4f;

    private float randomTimer;
    private float nextBlinkTime;
    private float nextEyeLookTime;
    private bool isBlinking;
    private bool isEyeLooking;

    /// <summary>
    /// Switching off only stops new movements from OnUpdate; one under way runs to its end.
    /// </summary>
    public void SetAutoEyeSystemsEnabled(bool enabled)
    {
        (enableAutoBlink, enableAutoEyeLook) = (enabled, enabled);
        if (enabled)
        {
            // The old times may have passed while the systems were off, and would set off both at
            // once.
            ScheduleEyes();
        }
    }

    public void Blink(float duration = DefaultDuration)
    {
        if (isBlinking || HasActiveEyeEmotions())
        {
            return;
        }

        isBlinking = true;
        // A negative duration means blinkDuration here, not transitionDuration. The default 0.15
        // gives 0.075 seconds to close and as much to open.
        var half = (duration < 0f ? blinkDuration : duration) / 2f;
        Fade(Emotion.Eyes_Close, 0f, Full, half).OnComplete(() => Fade(Emotion.Eyes_Close, Full, 0f, half).OnComplete(() =>
        {
            if (Rng.Chance(doubleBlinkChance))
            {
                // The flag is down again before this delay ends, so the second blink is let
                // through. It rolls the chance anew: at 0.2, a third follows in 0.04 of cases.
                Tween.Delay(DoubleBlinkPause, () => Blink(duration), unscaled: false).BoundTo(this);
            }

            isBlinking = false;
            ScheduleBlink();
        }));
    }

    public void RandomEyeLook()
    {
        if (isEyeLooking || HasActiveEyeEmotions())
        {
            return;
        }

        isEyeLooking = true;
        // The limits add up, so the shares are 0.35 down, 0.2 up, 0.22 left and 0.23 right.
        var way = Rng.Value switch
        {
            < 0.35f => Emotion.Eyes_Down,
            < 0.55f => Emotion.Eyes_Up,
            < 0.77f => Emotion.Eyes_Left,
            _ => Emotion.Eyes_Right,
        };
        // With the default intensity of 0.4 this gives a weight from 28 to 40.
        var weight = Rng.Range(0.7f * eyeLookIntensity, eyeLookIntensity) * Full;
        // The flag stays up through all three stages, by default 0.5 seconds out, 1 held and 0.5
        // back.
        Glance(way, 0f, weight).OnComplete(() => Tween.Delay(eyeLookHoldTime, () => GlanceBack(way, weight)).BoundTo(this));
    }

    public void AddMicroExpression()
    {
        // Tried every 5 seconds by default, this succeeds about once in 12.5 seconds.
        if (Rng.Value <= MicroExpressionChance)
        {
            var (emotion, weight, half) = (Rng.Pick(MicroExpressions), Rng.Range(0.1f, 0.25f) * Full, Rng.Range(0.3f, 0.6f) / 2f);
            Fade(emotion, 0f, weight, half).OnComplete(() => Fade(emotion, weight, 0f, half).WithEase(Ease.InQuad));
        }
    }

    protected override void OnEnable() => ScheduleEyes();

    protected override void OnUpdate()
    {
        // The timer stands still while random emotions are off, as the first test then skips the
        // addition.
        if (enableRandomEmotions && (randomTimer += Time.Delta) >= randomChangeInterval)
        {
            randomTimer = 0f;
            AddMicroExpression();
        }

        // Comes before the blink and glance checks, so that the release can put off both before
        // they are tested in this frame.
        if (smartEyeDetection && eyeOverrideStartTime != NotHeld && Time.Now - eyeOverrideStartTime > eyeOverrideTimeout)
        {
            ReleaseEyeOverride();
        }

        if (enableAutoBlink && Time.Now >= nextBlinkTime && !isBlinking && !HasActiveEyeEmotions())
        {
            Blink();
        }

        if (enableAutoEyeLook && Time.Now >= nextEyeLookTime && !isEyeLooking && !HasActiveEyeEmotions())
        {
            RandomEyeLook();
        }
    }

    private Tween Glance(Emotion way, float from, float to) => Tween.Value(from, to, eyeLookDuration, weight =>
    {
        // Tested at every step, since a hold may begin in the middle of a glance. The tween then
        // runs on without writing, and its completion still lowers the flag.
        if (!HasActiveEyeEmotions())
        {
            SetBlendShapeWeight(way, weight);
        }
    }).BoundTo(this);

    private void GlanceBack(Emotion way, float weight) => Glance(way, weight, 0f).WithEase(Ease.InOutQuad).OnComplete(() =>
    {
        isEyeLooking = false;
        ScheduleGlance();
    });

    private void ScheduleEyes()
    {
        ScheduleBlink();
        ScheduleGlance();
    }

    private void ScheduleBlink() => nextBlinkTime = Time.Now + Rng.Range(minBlinkInterval, maxBlinkInterval);

    private void ScheduleGlance() => nextEyeLookTime = Time.Now + Rng.Range(minEyeLookInterval, maxEyeLookInterval);
}
