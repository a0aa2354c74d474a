namespace Featherbrain.Game.Npc;

/// <summary>Lists a person's limbs and slots, to tell them whose they are.</summary>
public sealed class OwnerSetter : Component
{
    public IRef<IOwnable>[] items = [];

    public void SetOwner(IOwner owner)
    {
        foreach (var item in items)
        {
            item.Value?.SetOwner(owner);
        }
    }
}
