namespace Featherbrain.Game.Core;

/// <summary>Switches objects when something leaves.</summary>
public sealed class OnTriggerExitGameObjectActiveSetter : TriggerActiveSetter, ITriggerExit
{
    public void OnTriggerExit(Collider other) => Apply(other);
}
