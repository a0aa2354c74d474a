namespace Featherbrain.Game.Items;

/// <summary>Something shot, which goes back to the pool once: when its time is up or when it is spent.</summary>
public abstract class PooledProjectile : Component, ICollisionEnter
{
    /// <summary>The longest flight, in seconds.</summary>
    public float destroyAfter = 10;

    public bool destroyOnImpact;

    /// <summary>One of these shows where it hit somebody.</summary>
    public Template[]? bloodImpactPrefabs;

    private bool isDestroying;

    public static void SpawnImpactEffect(Template[]? effectPrefabs, Vector3 position, Vector3 normal)
    {
        if (effectPrefabs is { Length: > 0 })
        {
            Pool.Rent(Rng.Pick(effectPrefabs), position, Quat.LookAlong(normal));
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!isDestroying)
        {
            OnImpact(collision);
        }
    }

    public void ReturnToPool()
    {
        if (!isDestroying)
        {
            isDestroying = true;
            StopAllRoutines();
            Pool.Return(Object);
        }
    }

    protected abstract void OnImpact(in Collision collision);

    protected override void OnEnable()
    {
        isDestroying = false;
        ReturnAfter(destroyAfter);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected void ReturnAfter(float seconds) => StartRoutine(CountDown(seconds));

    private IEnumerator<Wait> CountDown(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ReturnToPool();
    }
}
