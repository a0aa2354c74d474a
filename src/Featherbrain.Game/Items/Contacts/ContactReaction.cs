namespace Featherbrain.Game.Items;

/// <summary>Does one small thing when its object strikes anything that is not on an ignored layer.</summary>
public abstract class ContactReaction : Component, ICollisionEnter
{
    public LayerMask ignoreLayers;

    public void OnCollisionEnter(Collision collision)
    {
        if (!ignoreLayers.Contains(collision.Object.Layer))
        {
            React();
        }
    }

    protected abstract void React();
}
