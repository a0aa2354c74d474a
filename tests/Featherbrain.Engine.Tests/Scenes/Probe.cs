/*
 * Logs each lifecycle callback as the probe's name and a word, such as \"a.wake\", so that several
 * probes sharing one list show their relative order. The note precedes the hook, so it remains
 * even when WhenWaking or WhenUpdating throws, hides or destroys.
 */
namespace Featherbrain.Engine.Tests.Scenes;

/// <summary>Writes its callbacks into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary, int order = 0) : Component
{
    public override int ExecutionOrder => order;
    public Action<Probe>? WhenWaking { get; init; }
    public Action<Probe>? WhenUpdating { get; init; }

    protected override void OnWake()
    {
        Note("wake");
        WhenWaking?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdating?.Invoke(this);
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string what) => diary.Add($"{name}.{what}");
}
