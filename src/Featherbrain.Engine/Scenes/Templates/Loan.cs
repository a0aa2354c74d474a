/*
 * Ties one built copy to its template and to the local pose its root had when built. Pool restores
 * that pose, applies any world pose and calls BeginLife last, which tells the listeners from the
 * second life on and then switches the copy on.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>One copy that the pool owns, and how it looked when it was new.</summary>
internal sealed class Loan
{
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) localPose;
    private readonly IPoolListener[] listeners;
    private bool hasLived;

    public Loan(Template template)
    {
        Template = template;
        Instance = template.Build();
        localPose = (Instance.Transform.LocalPosition, Instance.Transform.LocalRotation, Instance.Transform.LocalScale);
        // Gathered once, while the copy is still inactive; a listener added later is not told.
        listeners = Instance.GetAllInChildren<IPoolListener>(includeInactive: true);
    }

    public Template Template { get; }
    public SceneObject Instance { get; }

    public void RestoreLocalPose() => (Instance.Transform.LocalPosition, Instance.Transform.LocalRotation, Instance.Transform.LocalScale) = localPose;

    public void BeginLife()
    {
        if (hasLived)
        {
            foreach (var listener in listeners)
            {
                Log.Guard(listener, static told => told.OrNull()?.OnRentedAgain());
            }
        }

        hasLived = true;
        Instance.SetActive(true);
    }
}
