namespace Featherbrain.Game.Core;

/// <summary>Changes one actor's tags when an actor with a given tag enters this object's trigger.</summary>
public abstract class TagTrigger : Component, ITriggerEnter
{
    /// <summary>Whose tags change; not necessarily the one who enters.</summary>
    public required IActor actor;
    public required string tagToDetect;

    private readonly ActorCache cachedActors = new();

    public void OnTriggerEnter(Collider other)
    {
        if (cachedActors.GetActor(other)?.Tagger?.Has(tagToDetect) == true && actor.Tagger is { } tagger)
        {
            ChangeTags(tagger);
        }
    }

    protected abstract void ChangeTags(ITagger tagger);
}
