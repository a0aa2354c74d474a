/*
 * Turns registered transforms along the camera's line of sight in late update, sharing the work
 * out between passes. Each pass, at least updateInterval after the last, walks followConfigs as a
 * ring from currentUpdateIndex. Follow sets an entry's visibility by its own distance and rotates
 * it if it is also within cullingDistance. Only entries that Follow accepts use up
 * maxUpdatePerFrame; far or vanished ones are passed over.
 */
namespace Featherbrain.Game.UI;

/// <summary>Keeps signs and bubbles in the world turned to the camera, a few at a time, and hides those that are far away.</summary>
public sealed class WorldCameraFollowManager : Singleton<WorldCameraFollowManager>
{
    /// <summary>
    /// About 0.03 units when unsquared. Nearer than that the direction is too short to look along,
    /// so the rotation is left alone.
    /// </summary>
    private const float NearestSquaredDistance = 0.001f;

    public float updateInterval = 0.05f;
    public float cullingDistance = 100;
    public int maxUpdatePerFrame = 15;
    public Camera? mainCamera;

    private readonly List<FollowConfig> followConfigs = [];
    private Transform? targetToLookAt;
    private float lastUpdateTime;
    private int currentUpdateIndex;
    private Vector3 cameraPosition;

    public void Register(Transform? tf, bool canDisableWhenFar = false, float maxDistance = 0)
    {
        // Keeps one entry per transform. Registering again changes nothing, not even the hiding
        // settings; SetCanDisableWhenFar does that.
        if (tf.Exists() && Find(tf) is null)
        {
            followConfigs.Add(new FollowConfig(tf));
            followConfigs[^1].SetHiding(canDisableWhenFar, maxDistance);
        }
    }

    public void Unregister(Transform? tf)
    {
        if (Find(tf) is { } config)
        {
            // Shown again before removal, since no later pass will reach this entry to do it.
            config.SetVisible(true);
            followConfigs.Remove(config);
        }
    }

    public void SetCanDisableWhenFar(Transform? tf, bool canDisable, float maxDistance) => Find(tf)?.SetHiding(canDisable, maxDistance);

    public int GetRegisteredCount() => followConfigs.Count;

    public int GetVisibleCount() => followConfigs.Count(config => config.isCurrentlyVisible);

    public void DebugInfo() => Log.Info($"[FollowManager] Total: {GetRegisteredCount()}, Visible: {GetVisibleCount()}");

    protected override void OnLateUpdate()
    {
        targetToLookAt = mainCamera.Exists() ? mainCamera.Transform : null;
        int count = followConfigs.Count;
        // The empty list must leave here, because the ring below takes remainders by count.
        if (targetToLookAt is null || count == 0 || Time.Now - lastUpdateTime < updateInterval)
        {
            return;
        }

        lastUpdateTime = Time.Now;
        cameraPosition = targetToLookAt.Position;
        for (int visited = 0, turned = 0; visited < count && turned < maxUpdatePerFrame; visited++)
        {
            turned += Follow(followConfigs[(currentUpdateIndex + visited) % count]) ? 1 : 0;
        }

        // Moves on by the whole budget, however many entries were passed over. With 40 entries and
        // a budget of 15, passes start at 0, 15, 30 and then 5.
        currentUpdateIndex = (currentUpdateIndex + maxUpdatePerFrame) % count;
    }

    protected override void OnDestroy()
    {
        followConfigs.ForEach(config => config.SetVisible(true));
        followConfigs.Clear();
    }

    private FollowConfig? Find(Transform? tf) => followConfigs.Find(config => config.transform == tf);

    /// <summary>Returns whether the entry was near enough to count.</summary>
    private bool Follow(FollowConfig config)
    {
        if (!config.transform.Exists())
        {
            return false;
        }

        var away = config.transform.Position - cameraPosition;
        float squaredDistance = away.LengthSquared();
        config.SetVisible(squaredDistance <= config.maxDistance * config.maxDistance);
        if (!config.isCurrentlyVisible || squaredDistance > cullingDistance * cullingDistance)
        {
            return false;
        }

        if (squaredDistance > NearestSquaredDistance)
        {
            config.transform.Rotation = Quat.LookAlong(away);
        }

        return true;
    }
}
