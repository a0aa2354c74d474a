namespace Featherbrain.Game.Core;

/// <summary>One field of each specially drawn kind, for trying out editing tools. It does nothing in play.</summary>
public sealed class TestAttribute : Component
{
    [AudioName]
    public string audioName = "";
    public BrainTransistor? transistor;
    public ITagger? tagger;
}
