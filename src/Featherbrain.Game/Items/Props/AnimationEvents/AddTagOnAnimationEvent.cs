/*
 * When the event fires, adds taggerTag to the referenced tagger, or does nothing without one.
 */
namespace Featherbrain.Game.Items;

/// <summary>Adds a tag.</summary>
public sealed class AddTagOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required IRef<ITagger> taggerRef;
    public required string taggerTag;

    protected override void OnEventRaisedHandler() => taggerRef.Value?.Add(taggerTag);
}
