namespace Featherbrain.Game.Animals;

/// <summary>A pause on the way, after which the bug looks for somewhere to hide.</summary>
public sealed class Bug00StopState : InsectPauseState
{
    public required Bug00 bug00;
    public string animatorName = "";
    public Vector2 stoppingTime;

    protected override Vector2 Duration => stoppingTime;

    protected override string CancelWarning => "[Bug00] cancel stop!";

    protected override string Animation => animatorName;

    protected override void WhenOver() => bug00.ChangeState<Bug00MoveToHidePosition>();
}
