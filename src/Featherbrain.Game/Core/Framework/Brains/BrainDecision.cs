namespace Featherbrain.Game.Core;

/// <summary>A yes-or-no question about a machine, as an asset.</summary>
public abstract class BrainDecision
{
    public abstract bool Decide(IMachine machine);
}
