namespace Featherbrain.Content.Crowd;

/// <summary>
/// Offers a person's limbs to the bird's aim only while they can be grabbed, so that on somebody standing the aim finds the
/// hat, the belt and the pockets instead.
/// </summary>
internal sealed class GrabHandles : Component
{
    public required INPCInteractable person;
    public List<Collider> volumes = [];

    private bool isOffered = true;

    protected override void OnUpdate()
    {
        var canGrab = person.CanInteractByPlayer();
        if (canGrab != isOffered)
        {
            isOffered = canGrab;
            foreach (var volume in volumes)
            {
                volume.Enabled = canGrab;
            }
        }
    }
}
