namespace Featherbrain.Game.Npc;

/// <summary>Answers an actor with one of the expected tags as it enters this object's trigger.</summary>
public abstract class TaggedActorTrigger : Component, ITriggerEnter
{
    public string[] expectedTags = [];

    private readonly ActorCache cachedActors = new();

    public void OnTriggerEnter(Collider other)
    {
        if (cachedActors.GetActor(other) is { } actor && actor.Tagger?.HasAny(expectedTags) == true)
        {
            OnActorEnter(actor);
        }
    }

    protected abstract void OnActorEnter(IActor actor);
}
