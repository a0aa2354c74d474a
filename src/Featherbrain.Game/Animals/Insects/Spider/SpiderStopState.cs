/*
 * Gives InsectPauseState the spider's range of pause times, its animation and its cancel warning,
 * and changes to SpiderMoveState when the pause is over.
 */
namespace Featherbrain.Game.Animals;

/// <summary>A pause, on the ground, before it wanders on.</summary>
public sealed class SpiderStopState : InsectPauseState
{
    public required Spider spider;
    public string animatorName = "";
    public Vector2 stoppingTime;

    protected override Vector2 Duration => stoppingTime;

    protected override string CancelWarning => "[Spider] cancel stop!";

    protected override string Animation => animatorName;

    protected override void WhenOver() => spider.ChangeState<SpiderMoveState>();
}
