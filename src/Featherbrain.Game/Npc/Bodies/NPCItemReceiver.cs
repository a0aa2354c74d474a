namespace Featherbrain.Game.Npc;

/// <summary>Reports any item that strikes this part of a person, thrown or not.</summary>
public sealed class NPCItemReceiver : Component, ICollisionEnter
{
    public IRef<IOwner> owner = new();

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Get<ItemBase>() is { } item)
        {
            item.ReportHitOn(owner.Value);
            Log.Info($"NPC hit {item.ItemID}");
        }
    }
}
