/*
 * Tracks one visit by three clocks: age in seconds drives the fade, time counts clip lengths, and
 * standingTime runs a standing clip at its own pace. Advance moves them and, in a state with a
 * blend parameter, smooths its value and lets ChooseGaits pick two clips and the pace. Lower,
 * Upper and Mix then tell PoseMixer what to sample. As this is a struct, advancing a copy leaves
 * the stored visit behind.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>One visit to a state: its clock, how far it has faded in, and which two of its clips are being mixed.</summary>
internal struct StatePlayback(GraphState state, float fadeSeconds, float startTime, int visit)
{
    // Speeds come from agents and motors that start and stop within a frame.
    private const float BlendSharpness = 14;

    private float time = startTime;
    private float previousTime = startTime;
    private float standingTime = startTime;
    private float previousStandingTime = startTime;
    private float age;
    private float? blendValue;
    private int lower;
    private int upper;

    public readonly GraphState State => state;

    /// <summary>Tells two visits to the same state apart.</summary>
    public readonly int Visit => visit;

    public readonly float Time => time;

    /// <summary>
    /// A fade of 0 seconds passes the first test, so it is never divided by.
    /// </summary>
    public readonly float Fade => age >= fadeSeconds ? 1 : Easing.Evaluate(Ease.InOutSine, age / fadeSeconds);

    /// <summary>The share of <see cref="Upper"/> in the mix.</summary>
    public float Mix { get; private set; }

    /// <summary>
    /// Throws in an empty state, so callers look at IsEmpty first.
    /// </summary>
    public readonly ClipCursor Lower => Cursor(lower);

    public readonly ClipCursor Upper => Cursor(upper);

    public readonly ClipCursor Strongest => Mix > 0.5f ? Upper : Lower;

    public readonly bool IsEmpty => state.Motions.Length == 0;

    public readonly StateInfo Info => new(state.Name, state.Hash, time, IsEmpty ? 0 : Strongest.Clip.Length, state.Loops);

    public void Advance(float seconds, ParameterSet parameters)
    {
        age += seconds;
        // Taken before the clocks move, so that the cursors cover this advance alone; one of 0
        // seconds repeats no events.
        previousTime = time;
        previousStandingTime = standingTime;
        if (state.BlendParameter is { } parameter)
        {
            var wanted = parameters[parameter];
            // The first advance takes the value as it is instead of gliding up from 0.
            blendValue = float.Lerp(blendValue ?? wanted, wanted, Scalar.Damping(BlendSharpness, seconds));
            time += seconds * ChooseGaits(blendValue.Value);
            standingTime += seconds / state.Motions[0].Clip.Length;
        }
        else
        {
            time += seconds * state.Speed / (IsEmpty ? 1 : state.Motions[0].Clip.Length);
        }
    }

    /// <returns>Strides a second.</returns>
    private float ChooseGaits(float speed)
    {
        var gaits = state.Motions;
        lower = 0;
        while (lower < gaits.Length - 1 && gaits[lower + 1].Threshold <= speed)
        {
            lower++;
        }

        upper = Math.Min(lower + 1, gaits.Length - 1);
        var (slow, fast) = (gaits[lower], gaits[upper]);
        if (lower == upper)
        {
            Mix = 0;
            // Past the last threshold the clip itself speeds up: 9 against 6 plays it at 1.5 times
            // its pace.
            return (fast.Threshold > 0 ? speed / fast.Threshold : 1) / fast.Clip.Length;
        }

        // Thresholds must ascend. With 0, 2 and 6, a speed of 3 picks the last two and gives (3 -
        // 2) / (6 - 2) = 0.25.
        Mix = Math.Clamp((speed - slow.Threshold) / (fast.Threshold - slow.Threshold), 0, 1);
        // Two moving clips share one blended pace and so stay in step. A standing clip has its own
        // clock and doesn't slow the other's stride.
        return IsStanding(lower) ? 1 / fast.Clip.Length : float.Lerp(1 / slow.Clip.Length, 1 / fast.Clip.Length, Mix);
    }

    private readonly bool IsStanding(int motion) => state.BlendParameter is not null && state.Motions[motion].Threshold == 0;

    private readonly ClipCursor Cursor(int motion) => IsStanding(motion)
        ? new ClipCursor(state.Motions[motion].Clip, previousStandingTime, standingTime)
        : new ClipCursor(state.Motions[motion].Clip, previousTime, time);
}
