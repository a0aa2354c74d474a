namespace Featherbrain.Game.Core;

/// <summary>A decision and the state class to take on each of its answers.</summary>
public sealed class BrainTransistor
{
    public BrainDecision? brainDecision;
    public Type? trueBrainDecisionType;
    public Type? falseBrainDecisionType;
}
