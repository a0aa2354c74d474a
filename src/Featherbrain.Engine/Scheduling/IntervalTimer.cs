namespace Featherbrain.Engine.Scheduling;

/// <summary>Ticks every so many seconds of game time, from <see cref="Start"/> to <see cref="Stop"/>.</summary>
public sealed class IntervalTimer(float interval, Action? onTick = null) : IManagedUpdate
{
    private float elapsed;

    public event Action? Ticked = onTick;

    public float Interval { get; set; } = interval;
    public bool IsRunning { get; private set; }

    /// <summary>Starts counting from zero.</summary>
    public void Start()
    {
        elapsed = 0f;
        IsRunning = true;
        UpdateRegistry.Register(this);
    }

    public void Stop()
    {
        IsRunning = false;
        UpdateRegistry.Unregister(this);
    }

    void IManagedUpdate.ManagedUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed >= Interval)
        {
            elapsed = Interval > 0f ? elapsed % Interval : 0f;
            Ticked?.Invoke();
        }
    }
}
