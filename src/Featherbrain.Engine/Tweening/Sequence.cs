namespace Featherbrain.Engine.Tweening;

/// <summary>Tweens laid out on one timeline, which is played, looped and killed as a whole.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Part, float Start)> parts = [];
    private float lastAppendedAt;
    private float shownTime = float.NegativeInfinity;

    public Sequence()
        : base(0f, null) => WithEase(Ease.Linear);

    /// <summary>Plays it after everything so far.</summary>
    public Sequence Append(Tween part) => Insert(lastAppendedAt = Duration, part);

    /// <summary>Plays it together with the last one appended.</summary>
    public Sequence Join(Tween part) => Insert(lastAppendedAt, part);

    public Sequence AppendInterval(float seconds) => Append(new Tween(seconds, null));

    public Sequence AppendCallback(Action callback) => Append(Delay(0f, callback));

    public Sequence Insert(float time, Tween part)
    {
        if (float.IsInfinity(part.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(part));
        }

        part.Detach();
        parts.Add((part, time));
        Duration = MathF.Max(Duration, time + part.TotalDuration);
        if (Target is null && part.Target is not null)
        {
            // So that an endless sequence does not outlive what it moves.
            BoundTo(part.Target);
        }

        return this;
    }

    private protected override void Show(float progress)
    {
        var time = progress * Duration;
        if (time < shownTime)
        {
            StartOver(time);
        }

        PlayTo(time);
    }

    private void StartOver(float time)
    {
        if (LoopStyle == LoopStyle.Yoyo)
        {
            Rewind(time);
            return;
        }

        // The loop that has just ended still owes its last moments.
        PlayTo(Duration);
        Rewind(0f);
        shownTime = float.NegativeInfinity;
    }

    private void PlayTo(float time)
    {
        var before = shownTime;
        shownTime = time;
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            var (part, start) = parts[i];
            var end = start + part.TotalDuration;
            if (time >= start && before < end)
            {
                part.Scrub(time >= end ? part.TotalDuration : time - start, isNewPass: true);
            }
        }
    }

    /// <summary>Takes back, last first, what lies after this time.</summary>
    private void Rewind(float time)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var (part, start) = parts[i];
            if (start <= shownTime && time < start + part.TotalDuration)
            {
                part.Scrub(time - start, isNewPass: false);
            }
        }
    }
}
