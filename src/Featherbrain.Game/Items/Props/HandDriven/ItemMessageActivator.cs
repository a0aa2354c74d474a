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

    protected virtual bool IsExpected(ItemBase item) => item.ItemID == expectedItemId;

    protected override void OnEnable() => subscriber.Subscribe<TMessage>(Apply);

    protected override void OnDisable() => subscriber.Unsubscribe<TMessage>(Apply);

    private void Apply(TMessage message)
    {
        if (IsExpected(ItemOf(message)))
        {
            gos.SetActive(isActive);
        }
    }
}
