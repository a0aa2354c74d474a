namespace Featherbrain.Game.Animals;

/// <summary>Hidden on its spot for a while; however it ends, the spot is free again.</summary>
public sealed class Bug00HideState : InsectPauseState
{
    public required Bug00 bug00;
    public string animatorName = "";
    public Vector2 hidingTime;

    protected override Vector2 Duration => hidingTime;

    protected override string CancelWarning => "[Bug00] cancel hide!";

    protected override string Animation => animatorName;

    public override void OnExit()
    {
        base.OnExit();
        bug00.CurrentWaypoint?.Release(bug00);
    }

    protected override void WhenOver() => bug00.ChangeState<Bug00MoveState>();
}
