namespace Featherbrain.Game.Core;

/// <summary>Switches objects on or off when something crosses this object's trigger.</summary>
public abstract class TriggerActiveSetter : Component
{
    public SceneObject[] gos = [];
    public LayerMask ignoreLayers;
    public bool isActive;

    protected void Apply(Collider other)
    {
        if (!ignoreLayers.Include(other.Object.Layer))
        {
            gos.SetActive(isActive);
        }
    }
}
