namespace Featherbrain.Engine.Scenes;

/// <summary>Per-frame calls that are switched on and off by hand. They run after the components' updates.</summary>
public sealed class UpdateRegistry : WorldSystem
{
    private readonly Roster<IManagedUpdate> members = new();

    public static void Register(IManagedUpdate member) => World.Current.Get<UpdateRegistry>().members.Add(member);

    public static void Unregister(IManagedUpdate member) => World.Current.Get<UpdateRegistry>().members.Remove(member);

    protected internal override void Attach(World world) =>
        world.On(FramePhase.ManagedUpdate, () => members.ForEach(static member => member.ManagedUpdate()));
}
