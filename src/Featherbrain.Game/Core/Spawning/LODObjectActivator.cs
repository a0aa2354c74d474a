/*
 * Runs a loop from OnStart that waits for the interval, notes the camera's position and checks the
 * next batch of registered objects. The index of the batch's start is kept between ticks, so a
 * long list is worked through in turns. Registering only adds to the list; the object is first
 * switched when its turn comes. Destroying the component switches the objects back on.
 */
namespace Featherbrain.Game.Core;

/// <summary>Switches registered objects on near the camera and off beyond their distance, a few at each tick.</summary>
public sealed class LODObjectActivator : Singleton<LODObjectActivator>
{
    public float updateInterval = 0.3f;
    public int maxUpdatePerFrame = 10;
    public float defaultMaxDistance = 50;

    private readonly List<LODObject> lodObjects = [];
    private Transform? cameraTransform;
    private Vector3 cameraPosition;
    private int currentIndex;

    /// <summary>A second registration of an object changes nothing.</summary>
    public void Register(SceneObject? target, float maxDistance = -1)
    {
        if (target.Exists() && !lodObjects.Exists(entry => entry.gameObject == target))
        {
            // Zero or less, such as the default -1, stands for defaultMaxDistance.
            lodObjects.Add(new LODObject(target, maxDistance > 0 ? maxDistance : defaultMaxDistance));
        }
    }

    /// <summary>Leaves the object switched on.</summary>
    public void Unregister(SceneObject target)
    {
        if (lodObjects.FindLast(entry => entry.gameObject == target) is { } found)
        {
            target.SetActive(true);
            lodObjects.Remove(found);
        }
    }

    public int GetTotalCount() => lodObjects.Count;

    public int GetActiveCount() => lodObjects.Count(entry => entry.gameObject.Exists() && entry.gameObject.IsActiveSelf);

    protected override void OnStart()
    {
        // Looked up once. Without a camera, or after it is destroyed, the loop goes on but
        // switches nothing.
        cameraTransform = Camera.Main?.Transform;
        TickLoop(DestroyToken).Forget();
    }

    protected override void OnDestroy()
    {
        // Walks a copy, since switching an object on can run code that changes the list, which
        // would break the enumeration.
        foreach (var entry in lodObjects.ToArray())
        {
            entry.gameObject.SetActive(true);
        }

        lodObjects.Clear();
    }

    private async FrameTask TickLoop(CancellationToken cancellationToken)
    {
        while (true)
        {
            await Wait.Seconds(updateInterval, cancellationToken);
            if (cameraTransform.Exists() && lodObjects.Count > 0)
            {
                cameraPosition = cameraTransform.Position;
                ProcessObjects();
            }
        }
    }

    private void ProcessObjects()
    {
        var processed = 0;
        // The first bound keeps a short list from being visited twice in one tick: 4 objects get 4
        // checks, not 10.
        for (var k = 0; k < lodObjects.Count && processed < maxUpdatePerFrame; k++)
        {
            var index = (currentIndex + k) % lodObjects.Count;
            var entry = lodObjects[index];
            if (entry.gameObject.IsDestroyed)
            {
                lodObjects.RemoveAt(index);
                continue;
            }

            // Comparing squares saves the root. With a limit of 50, an object 30 and 40 away along
            // two axes gives 2500 <= 2500 and stays on.
            var squaredDistance = Vector3.DistanceSquared(cameraPosition, entry.transform.Position);
            entry.gameObject.SetActive(squaredDistance <= MathLib.Square(entry.maxDistance));
            processed++;
        }

        // With 25 objects and batches of 10, the starts are 0, 10, 20, then 30 % 25 = 5, as the
        // third batch has wrapped round to 0 to 4.
        currentIndex += maxUpdatePerFrame;
        // The list may have just lost its last entry, and a remainder by zero would throw.
        if (lodObjects.Count > 0)
        {
            currentIndex %= lodObjects.Count;
        }
    }

    private sealed class LODObject(SceneObject target, float distance)
    {
        public readonly SceneObject gameObject = target;
        public readonly Transform transform = target.Transform;
        public readonly float maxDistance = distance;
    }
}
