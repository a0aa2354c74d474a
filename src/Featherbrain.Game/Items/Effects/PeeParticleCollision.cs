/*
 * Moves fieldTransform to the last listed contact point on an object whose layer is in
 * layerGround; other hits leave it where it was.
 */
namespace Featherbrain.Game.Items;

/// <summary>Keeps a puddle where its jet meets the ground.</summary>
public sealed class PeeParticleCollision : Component, IParticleContact
{
    public required ParticleEmitter particle;
    public required Transform fieldTransform;
    public LayerMask layerGround;

    private readonly List<ParticleContact> events = [];

    public void OnParticleContact(SceneObject struck)
    {
        if (layerGround.Contains(struck.Layer) && particle.GetContacts(struck, events) > 0)
        {
            fieldTransform.Position = events[^1].Point;
        }
    }
}
