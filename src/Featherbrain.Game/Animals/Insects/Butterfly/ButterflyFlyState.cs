/*
 * Gives the shared drifting flight its butterfly: destinations are exact waypoint centres, and
 * hovering is ButterflyStopState.
 */
namespace Featherbrain.Game.Animals;

public sealed class ButterflyFlyState : DriftFlightState
{
    public required Butterfly butterfly;

    protected override Insect Insect => butterfly;

    protected override Vector3 NextDestination() => butterfly.GetRandomDestination();

    protected override void Hover() => butterfly.ChangeState<ButterflyStopState>();
}
