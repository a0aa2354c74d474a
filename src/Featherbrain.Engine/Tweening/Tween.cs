namespace Featherbrain.Engine.Tweening;

/// <summary>A change over time that plays from the moment it is made. Its settings are chained onto that call.</summary>
public partial class Tween
{
    public const int Forever = -1;

    private readonly Action<float>? apply;
    private readonly TweenRunner runner = TweenRunner.Current;
    private Func<float, float>? curve;
    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private float delay;
    private int loops = 1;
    private bool isUnscaled;
    private bool hasStarted;
    private float elapsed;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? ended;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public Tween(float duration, Action<float>? apply)
    {
        Duration = MathF.Max(0f, duration);
        this.apply = apply;
        runner.Tweens.Add(this);
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Speed { get; set; } = 1f;
    public bool IsPaused { get; set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;
    public bool HasCompleted { get; private set; }

    internal LoopStyle LoopStyle { get; private set; }
    internal object? Target { get; private set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public Tween WithEase(Ease newEase, float backOvershoot = Easing.DefaultOvershoot)
    {
        ease = newEase;
        overshoot = backOvershoot;
        return this;
    }

    public Tween WithEase(Curve shape)
    {
        curve = shape.Evaluate;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween WithLoops(int count, LoopStyle style = LoopStyle.Restart)
    {
        loops = count < 0 ? Forever : Math.Max(1, count);
        LoopStyle = style;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    /// <summary>It dies quietly when the target is destroyed, and <see cref="KillAll"/> finds it by the target.</summary>
    public Tween BoundTo(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action callback) => Adding(ref started, callback);

    public Tween OnUpdate(Action callback) => Adding(ref updated, callback);

    /// <summary>Not called for a tween that is killed before its end.</summary>
    public Tween OnComplete(Action callback) => Adding(ref completed, callback);

    /// <summary>Called however it ends.</summary>
    public Tween OnEnd(Action callback) => Adding(ref ended, callback);

    /// <summary>Stops it where it is, or at its end as if it had played through.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
        {
            Seek(TotalDuration);
        }

        End(hasCompleted: false);
    }

    /// <summary>Jumps to a time since it was made.</summary>
    public void Seek(float time)
    {
        elapsed = time;
        if (Target is IDestructible { IsDestroyed: true })
        {
            End(hasCompleted: false);
        }

        if (!IsActive || time < delay)
        {
            return;
        }

        ShowAt(time);
        if (time >= TotalDuration)
        {
            End(hasCompleted: true);
        }
    }

    internal void Tick()
    {
        try
        {
            if (!IsPaused || Target is IDestructible { IsDestroyed: true })
            {
                Seek(elapsed + Speed * (isUnscaled ? Time.UnscaledDelta : Time.Delta));
            }
        }
        catch
        {
            // Otherwise it would throw again on every frame.
            End(hasCompleted: false);
            throw;
        }
    }

    /// <summary>Hands it over to a sequence, which plays it from now on.</summary>
    internal void Detach() => runner.Tweens.Remove(this);

    /// <summary>Shows the state at a time within one loop, without ending. For the parts of a sequence.</summary>
    internal void Scrub(float time, bool isNewPass)
    {
        if (Target is IDestructible { IsDestroyed: true } || !IsActive)
        {
            return;
        }

        ShowAt(MathF.Max(time, delay));
        if (isNewPass && time >= TotalDuration)
        {
            completed?.Invoke();
        }
    }

    private protected virtual void Show(float progress) => apply?.Invoke(progress);

    private void ShowAt(float time)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            started?.Invoke();
        }

        Show(Eased(ProgressAt(time)));
        updated?.Invoke();
    }

    private float Eased(float progress) => curve?.Invoke(progress) ?? ease.Evaluate(progress, overshoot);

    private float ProgressAt(float time)
    {
        if (time >= TotalDuration || Duration == 0f)
        {
            return LoopStyle == LoopStyle.Yoyo && loops % 2 == 0 ? 0f : 1f;
        }

        var turns = (time - delay) / Duration;
        return LoopStyle == LoopStyle.Yoyo ? Scalar.PingPong(turns, 1f) : turns % 1f;
    }

    private Tween Adding(ref Action? callbacks, Action callback)
    {
        callbacks += callback;
        return this;
    }

    private void End(bool hasCompleted)
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        HasCompleted = hasCompleted;
        Detach();
        if (hasCompleted)
        {
            Log.Guard(completed);
        }

        Log.Guard(ended);
    }
}
