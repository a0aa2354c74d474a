/*
 * Gives the shared drifting flight its bee: destinations come from its waypoints, hovering is
 * BeeStopState.
 */
namespace Featherbrain.Game.Animals;

public sealed class BeeFlyState : DriftFlightState
{
    public required Bee bee;

    protected override Insect Insect => bee;

    protected override Vector3 NextDestination() => bee.GetRandomDestination();

    protected override void Hover() => bee.ChangeState<BeeStopState>();
}
