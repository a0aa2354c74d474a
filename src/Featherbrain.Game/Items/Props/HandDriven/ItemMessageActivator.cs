namespace Featherbrain.Game.Items;

/// <summary>Switches objects on or off when a message from the bird's hands is about one kind of item.</summary>
public abstract class ItemMessageActivator<TMessage> : Component
{
    public ItemID expectedItemId;
    public SceneObject[] gos = [];
    public bool isActive;

    [Inject]
    private ISubscriber subscriber = null!;

    protected abstract ItemBase ItemOf(TMessage message);

    protected override void OnEnable() => subscriber.Subscribe<TMessage>(Apply);

    protected override void OnDisable() => subscriber.Unsubscribe<TMessage>(Apply);

    private void Apply(TMessage message)
    {
        if (ItemOf(message).ItemID == expectedItemId)
        {
            gos.SetActive(isActive);
        }
    }
}
