namespace Featherbrain.Game.Core;

/// <summary>One step of a <see cref="MotionSequencer"/>; data only.</summary>
public class BaseMotionStep
{
    public string name = "";
}
