/*
 * Each contact rents an instance at this object's position, unrotated, and with autoRelease set
 * returns it to the pool after delayRelease seconds.
 */
namespace Featherbrain.Game.Items;

/// <summary>Rents something wherever its object strikes.</summary>
public sealed class OnCollisionEnterGameObjectSpawner : Component, ICollisionEnter
{
    public required Template prefab;
    public bool autoRelease;
    public float delayRelease;

    public void OnCollisionEnter(Collision collision)
    {
        var instance = Pool.Rent(prefab, Transform.Position, Quaternion.Identity);
        if (autoRelease)
        {
            // Not awaited, so the contact handler returns while the delay runs.
            Release(instance).Forget();
        }
    }

    private async FrameTask Release(SceneObject instance)
    {
        await Wait.Seconds(delayRelease, DestroyToken);
        Pool.Return(instance);
    }
}
