namespace Featherbrain.Engine.Scheduling;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    NextFrame,
    Frames,
    Seconds,
    RealSeconds,
    Until,
    While,
    PhysicsStep,
    EndOfFrame,
}
