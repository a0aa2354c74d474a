namespace Featherbrain.Game.Items;

/// <summary>Something that guidance can point at and the bird can look at, but that does nothing when pressed.</summary>
public class UnpickableItem : ItemBase
{
    public Outline? outlinable;

    public override bool CanPickup() => false;

    public override void Highlight(bool state, bool isInteracting) => outlinable?.Enabled = state;

    public override void OnPickup(Transform? hand, bool config)
    {
    }

    public override void OnDrop()
    {
    }

    public override void OnThrow(Vector3 force)
    {
    }

    protected override void OnWake()
    {
        outline = outlinable;
        outline?.Enabled = false;
    }
}
