namespace Featherbrain.Game.Items;

/// <summary>Tells the quests when a jet of cream hits somebody's head.</summary>
public sealed class CreamParticleCollision : Component, IParticleContact
{
    private const string HeadName = "Head";

    public required ParticleEmitter particle;
    public LayerMask ragdollLayerMask;
    public ItemID itemID;

    private readonly List<ParticleContact> events = [];
    private readonly Dictionary<SceneObject, NPCBodyPart> cachedBodyParts = [];

    public void OnParticleContact(SceneObject struck)
    {
        if (!ragdollLayerMask.Contains(struck.Layer) || particle.GetContacts(struck, events) == 0 || PartOf(struck)?.Object.Name != HeadName)
        {
            return;
        }

        foreach (var contact in events)
        {
            Log.Info($"Cream particle hit {HeadName} at {contact.Point}");
        }

        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.SprayCreams, itemID.ToStringCached());
    }

    protected override void OnDisable() => cachedBodyParts.Clear();

    private NPCBodyPart? PartOf(SceneObject struck)
    {
        if (!cachedBodyParts.TryGetValue(struck, out var part) && (part = struck.GetInParents<NPCBodyPart>()) is not null)
        {
            cachedBodyParts[struck] = part;
        }

        return part;
    }
}
