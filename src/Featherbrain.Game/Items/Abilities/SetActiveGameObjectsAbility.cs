/*
 * Activating gives each listed object the configured state and deactivating the opposite, so with
 * the flag false, activating hides them.
 */
namespace Featherbrain.Game.Items;

/// <summary>Shows or hides objects.</summary>
public sealed class SetActiveGameObjectsAbility : Component, IAbilityEngine
{
    public SceneObject[] gos = [];
    public bool stateGameObjectWhenActive;

    public void Activate() => SetAll(stateGameObjectWhenActive);

    public void Deactivate() => SetAll(!stateGameObjectWhenActive);

    public bool CanActivate() => true;

    private void SetAll(bool active) => Array.ForEach(gos, target => target.SetActive(active));
}
