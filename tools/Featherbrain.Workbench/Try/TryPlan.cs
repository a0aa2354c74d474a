using Featherbrain.Engine.Input;

namespace Featherbrain.Workbench.Try;

/// <summary>What to pick up, and how to use it on a visitor.</summary>
internal sealed record TryPlan(Template Toy, Key Key, float HoldSeconds, float WatchSeconds)
{
    public float Reach { get; init; } = 2.5f;

    public float Height { get; init; } = 1.2f;

    /// <summary>Seconds between two lines and pictures.</summary>
    public float Every { get; init; } = 0.25f;

    /// <summary>Pressed halfway through the watch.</summary>
    public Key? Then { get; init; }
}
