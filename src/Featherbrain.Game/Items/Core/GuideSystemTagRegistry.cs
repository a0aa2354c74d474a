namespace Featherbrain.Game.Items;

/// <summary>Lets the guidance find an item under each of its tags as well as under its id.</summary>
public sealed class GuideSystemTagRegistry : Component
{
    public required IRef<ITagger> tagger;
    public required ItemBase itemBase;

    // Tags can change in play, and a key that was registered must be given up even so.
    private readonly List<string> registeredKeys = [];
    private ProximityGuidanceSystem? guidance;

    protected override void OnEnable()
    {
        guidance = ProximityGuidanceSystem.Ins;
        registeredKeys.AddRange(tagger.Value?.Tags ?? []);
        foreach (var key in registeredKeys)
        {
            guidance.RegisterWithKey(key, itemBase);
        }
    }

    protected override void OnDisable()
    {
        foreach (var key in registeredKeys)
        {
            guidance?.UnregisterWithKey(key, itemBase);
        }

        registeredKeys.Clear();
    }
}
