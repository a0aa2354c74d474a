/*
 * Pauses the bee with stoppingTime as the duration, then sends it back to BeeFlyState for another
 * flight.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Hovering where it arrived.</summary>
public sealed class BeeStopState : InsectPauseState
{
    public required Bee bee;
    public Vector2 stoppingTime;

    protected override Vector2 Duration => stoppingTime;

    protected override string CancelWarning => "[Bee] cancel think!";

    protected override void WhenOver() => bee.ChangeState<BeeFlyState>();
}
