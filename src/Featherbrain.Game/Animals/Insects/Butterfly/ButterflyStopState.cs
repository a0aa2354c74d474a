/*
 * Pauses the butterfly with stoppingTime as the duration, then sends it back to ButterflyFlyState,
 * which picks a new flower.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Hovering where it arrived.</summary>
public sealed class ButterflyStopState : InsectPauseState
{
    public required Butterfly butterfly;
    public Vector2 stoppingTime;

    protected override Vector2 Duration => stoppingTime;

    protected override string CancelWarning => "[ButterFly] cancel stop!";

    protected override void WhenOver() => butterfly.ChangeState<ButterflyFlyState>();
}
