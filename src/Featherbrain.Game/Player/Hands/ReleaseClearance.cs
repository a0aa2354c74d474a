namespace Featherbrain.Game.Player;

/// <summary>Lets what the bird drops or throws pass through it for a moment, so that a throw isn't knocked off its aim.</summary>
public sealed class ReleaseClearance : Component
{
    private const float ClearSeconds = 0.6f;

    public required CharacterMotor motor;

    [Inject]
    private ISubscriber subscriber = null!;

    protected override void OnEnable() => subscriber.Subscribe<OnDroppedItem>(OnDroppedItemHandler);

    protected override void OnDisable() => subscriber.Unsubscribe<OnDroppedItem>(OnDroppedItemHandler);

    private void OnDroppedItemHandler(OnDroppedItem message) => LetPass(message.Item.Object.GetAllInChildren<Collider>()).Forget();

    private async FrameTask LetPass(Collider[] colliders)
    {
        Array.ForEach(colliders, collider => collider.Ignore(motor.Capsule));
        await Wait.Seconds(ClearSeconds, DestroyToken);
        Array.ForEach(colliders, collider => collider.Ignore(motor.Capsule, false));
    }
}
