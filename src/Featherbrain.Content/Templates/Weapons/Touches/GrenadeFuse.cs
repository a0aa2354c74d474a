namespace Featherbrain.Content.Templates;

/// <summary>Shows that a grenade is live: no pin, and sparks.</summary>
internal sealed class GrenadeFuse(Grenade grenade, SceneObject pin, SceneObject sparks) : Component
{
    protected override void OnLateUpdate()
    {
        pin.SetActive(!grenade.IsLit);
        sparks.SetActive(grenade.IsLit);
    }
}
