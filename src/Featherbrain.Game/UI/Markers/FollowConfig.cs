/*
 * Holds a transform with its settings for hiding at a distance. SetHiding gathers the parts to
 * switch when hiding is first allowed, and SetVisible then turns them on or off together. The
 * distance is only stored here, so whoever calls SetVisible has to do the measuring.
 */
namespace Featherbrain.Game.UI;

/// <summary>One object that is kept turned to the camera, and the parts of it that are switched off from afar.</summary>
public sealed class FollowConfig(Transform transform)
{
    public readonly Transform transform = transform;
    public bool canDisableWhenFar;
    public float maxDistance;
    public bool isCurrentlyVisible = true;

    private Component[] renderers = [];
    private Component[] colliders = [];
    private Component[] images = [];
    private Component[] texts = [];

    public void SetHiding(bool canDisable, float distance)
    {
        if (!canDisable)
        {
            // Must come before canDisableWhenFar is cleared below: after that SetVisible returns
            // at once, and parts hidden at the time would stay hidden.
            SetVisible(true);
        }
        else if (!canDisableWhenFar)
        {
            // Gathered only when hiding goes from off to on; a further call with true just changes
            // the distance.
            renderers = transform.Object.GetAllInChildren<Renderer>(includeInactive: true);
            colliders = transform.Object.GetAllInChildren<Collider>(includeInactive: true);
            images = transform.Object.GetAllInChildren<Picture>(includeInactive: true);
            texts = transform.Object.GetAllInChildren<Label>(includeInactive: true);
        }

        canDisableWhenFar = canDisable;
        maxDistance = distance;
    }

    public void SetVisible(bool visible)
    {
        // Lets callers repeat the same state cheaply, as the parts are walked only on a change.
        if (!canDisableWhenFar || visible == isCurrentlyVisible)
        {
            return;
        }

        isCurrentlyVisible = visible;
        Component[] parts = [.. renderers, .. colliders, .. images, .. texts];
        foreach (var part in parts)
        {
            // A part may have been destroyed since it was gathered.
            if (part.Exists())
            {
                part.Enabled = visible;
            }
        }
    }
}
