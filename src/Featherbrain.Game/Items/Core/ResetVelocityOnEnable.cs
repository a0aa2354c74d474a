namespace Featherbrain.Game.Items;

/// <summary>Starts a pooled or re-activated body at rest.</summary>
public sealed class ResetVelocityOnEnable : Component
{
    public required Body rb;

    protected override void OnEnable() => rb.Halt();
}
