namespace Featherbrain.Game.Npc;

/// <summary>Shows the skeleton through a person who is being shocked.</summary>
public sealed class ElectricShocker : Component
{
    public required Renderer rend;
    public required Material electricShockerMaterial;
    public required SceneObject skeleton;

    private Material? originalMaterial;

    public bool IsShocking => originalMaterial is not null;

    public void StartShock()
    {
        if (!IsShocking)
        {
            (originalMaterial, rend.Material) = (rend.Material, electricShockerMaterial);
            skeleton.SetActive(true);
        }
    }

    public void StopShock()
    {
        if (originalMaterial is not null)
        {
            (rend.Material, originalMaterial) = (originalMaterial, null);
            skeleton.SetActive(false);
        }
    }

    // Nobody comes back from the pool still glowing.
    protected override void OnDisable() => StopShock();
}
