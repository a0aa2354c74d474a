namespace Featherbrain.Engine.Physics;

/// <summary>Advances every ragdoll once the animation has posed its bones.</summary>
internal sealed class RagdollSystem : WorldSystem
{
    public Roster<Ragdoll> Ragdolls { get; } = new();

    protected internal override void Attach(World world) =>
        world.On(FramePhase.Ragdolls, () => Ragdolls.ForEach(static ragdoll => ragdoll.Advance()));
}
