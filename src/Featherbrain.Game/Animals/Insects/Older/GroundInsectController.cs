namespace Featherbrain.Game.Animals;

/// <summary>The older crawler: wanders the walkways by its path follower, a few metres at a time, with rests between.</summary>
public sealed class GroundInsectController : PickableItem
{
    public Animator? animator;
    public PathFollower? follower;
    public float moveSpeed = 3;
    public float minWaitTime = 2;
    public float maxWaitTime = 5;
    public float minMoveDistance = 3;
    public float maxMoveDistance = 10;
    public NPCStateMachine? stateMachine;
    public InsectType Type;

    /// <summary>Only the hands' own pick-up rests it; an equipment slot's, with a grip, just takes it.</summary>
    public override void OnPickup(Transform? hand, bool config)
    {
        base.OnPickup(hand, config);
        follower?.Enabled = false;
        stateMachine?.ChangeState(new GroundInsectIdleState(this));
    }

    public override void OnDrop()
    {
        base.OnDrop();
        follower?.Enabled = true;
        stateMachine?.ChangeState(new GroundRandomMoveState(this));
    }

    protected override void OnStart()
    {
        if (follower is not null)
        {
            follower.SlowsWhenClose = true;
            follower.MaxSpeed = moveSpeed;
        }

        stateMachine = new NPCStateMachine();
        stateMachine.ChangeState(new GroundRandomMoveState(this));
    }

    protected override void OnUpdate() => stateMachine?.Update();
}
