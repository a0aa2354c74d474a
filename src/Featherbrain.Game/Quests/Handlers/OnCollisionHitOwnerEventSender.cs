namespace Featherbrain.Game.Quests;

/// <summary>Announces whom its object has struck.</summary>
public sealed class OnCollisionHitOwnerEventSender : Component, ICollisionEnter
{
    [Inject]
    private IPublisher publisher = null!;

    public void OnCollisionEnter(Collision collision)
    {
        // A limb hangs two levels below its character.
        var owner = collision.Object.Layer == GameLayers.Ragdoll
            ? collision.Collider.Transform.Parent?.Parent?.Object.GetInChildren<IOwner>()
            : collision.Collider.Object.Get<IOwner>();
        if (owner is not null)
        {
            publisher.Publish(new OnHitOwner(owner));
        }
    }
}
