namespace Featherbrain.Game.Animals;

/// <summary>Lets the guidance find an insect under each of its tags. Tags can change in play; what was registered is what is given up.</summary>
public sealed class TagRegistration
{
    private readonly List<string> registered = [];
    private ProximityGuidanceSystem? guidance;

    public void Register(ItemBase item)
    {
        guidance = ProximityGuidanceSystem.Ins;
        registered.AddRange(item.Tagger?.Tags ?? []);
        foreach (var tag in registered)
        {
            guidance.RegisterWithKey(tag, item);
        }
    }

    public void Unregister(ItemBase item)
    {
        foreach (var tag in registered)
        {
            guidance?.UnregisterWithKey(tag, item);
        }

        registered.Clear();
    }
}
