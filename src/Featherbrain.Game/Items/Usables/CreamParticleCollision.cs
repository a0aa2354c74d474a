/*
 * Turns particle contacts into quest progress. A contact counts only if the struck object's layer
 * is in the mask and the body part found for it sits on an object named Head.
 */
namespace Featherbrain.Game.Items;

/// <summary>Tells the quests when a jet of cream hits somebody's head.</summary>
public sealed class CreamParticleCollision : Component, IParticleContact
{
    private const string HeadName = "Head";

    public required ParticleEmitter particle;
    public LayerMask ragdollLayerMask;
    public ItemID itemID;

    private readonly List<ParticleContact> events = [];
    private readonly FoundOn<SceneObject, NPCBodyPart> bodyParts = new(static struck => struck.GetInParents<NPCBodyPart>());

    public void OnParticleContact(SceneObject struck)
    {
        // GetContacts also fills the list that the loop below reads, so it must run before it.
        if (!ragdollLayerMask.Contains(struck.Layer) || particle.GetContacts(struck, events) == 0 || bodyParts[struck]?.Object.Name != HeadName)
        {
            return;
        }

        foreach (var contact in events)
        {
            Log.Info($"Cream particle hit {HeadName} at {contact.Point}");
        }

        // Raised once per callback, however many contact points were logged.
        QuestEvents.OnStepByTypeCompleted?.Invoke(QuestConditionType.SprayCreams, itemID.ToStringCached());
    }

    protected override void OnDisable() => bodyParts.Clear();
}
