namespace Featherbrain.Game.Items;

/// <summary>The pigeon's shot. It tells the quests whom it hit, and lies about until its time is up.</summary>
public sealed class Poop : Component, ICollisionEnter
{
    public float returnToPoolDelay = 3;
    public float shootForce = 5;

    private Body? rb;
    private bool isReturning;
    private int life;

    public void Shoot(Vector3 direction)
    {
        rb?.Halt();
        rb?.AddForce(direction * shootForce, ForceKind.Impulse);
    }

    public void ReturnToPool()
    {
        if (!isReturning)
        {
            isReturning = true;
            Pool.Return(Object);
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Get<BodyPart>()?.Owner is { } owner)
        {
            QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.Custom, "PoopPigeonOn" + owner.Name);
        }
    }

    protected override void OnWake() => rb = Object.Get<Body>();

    protected override void OnEnable()
    {
        isReturning = false;
        Live(++life).Forget();
    }

    private async FrameTask Live(int thisLife)
    {
        try
        {
            await Wait.Seconds(returnToPoolDelay, DestroyToken);
        }
        catch (OperationCanceledException)
        {
            Log.Warning("Cancelled delay!");
        }

        // One that was returned early may have been rented again since.
        if (thisLife == life)
        {
            ReturnToPool();
        }
    }
}
