/*
 * Sorts what falls in by its controller: a visitor with a parent is put back above that parent, a
 * police officer is relieved of duty, and others are ignored.
 */
namespace Featherbrain.Game.Npc;

/// <summary>Fetches back a person who has fallen out of the world.</summary>
public sealed class OnTriggerNPCDespawner : Component, ITriggerEnter
{
    private static readonly Vector3 DropPoint = new(0f, 5f, 0f);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<VisitorController>() is { Transform.Parent: { } root } visitor)
        {
            visitor.Transform.LocalPosition = DropPoint;
            // Switching the parent off and on runs the enable steps beneath it afresh.
            root.Object.SetActive(false);
            root.Object.SetActive(true);
        }
        else if (other.Object.Get<PoliceController>() is not null)
        {
            LawEnforcementManager.Find()?.RelievePolice();
        }
    }
}
