/*
 * Hands the configured state to the little monkey's controller whenever the base class reports its
 * animation event; ChangeState does the actual switch.
 */
using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Items;

/// <summary>Puts the little monkey into another state.</summary>
public sealed class SwitchLittleMonkeyStateOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required LittleMonkeyController controller;
    public required LittleMonkeyBaseState state;

    protected override void OnEventRaisedHandler() => controller.ChangeState(state);
}
