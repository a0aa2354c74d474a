namespace Featherbrain.Game.Items;

/// <summary>Puts the little monkey into another state.</summary>
public sealed class SwitchLittleMonkeyStateOnAnimationEvent : BaseExecuteOnAnimationEvent
{
    public required NPCControllerBase controller;
    public required INPCState state;

    protected override void OnEventRaisedHandler() => controller.ChangeState(state);
}
