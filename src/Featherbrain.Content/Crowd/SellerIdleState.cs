namespace Featherbrain.Content.Crowd;

/// <summary>Where the seller starts, and goes back to after every beckon.</summary>
internal sealed class SellerIdleState(Animator animator) : INPCState
{
    public void OnEnter() => animator.Play("SellerIdle");

    public void OnUpdate()
    {
    }

    public void OnExit()
    {
    }
}
