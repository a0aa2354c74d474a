namespace Featherbrain.Game.Items;

/// <summary>Acts only once every one of its taggers has a tag, as when all the padlocks on a gate are open.</summary>
public abstract class TagGatedAnimationEvent : BaseExecuteOnAnimationEvent
{
    public IRef<ITagger>[] taggers = [];
    public required string expectedTag;

    protected abstract void OnAllTagged();

    protected sealed override void OnEventRaisedHandler()
    {
        if (taggers.All(tagger => tagger.Value?.Has(expectedTag) == true))
        {
            OnAllTagged();
        }
    }
}
