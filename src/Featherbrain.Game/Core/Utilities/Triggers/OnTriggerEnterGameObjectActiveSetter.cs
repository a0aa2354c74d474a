namespace Featherbrain.Game.Core;

/// <summary>Switches objects when something enters.</summary>
public sealed class OnTriggerEnterGameObjectActiveSetter : TriggerActiveSetter, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => Apply(other);
}
