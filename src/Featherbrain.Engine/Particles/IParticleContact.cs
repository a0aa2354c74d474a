namespace Featherbrain.Engine.Particles;

/// <summary>A component beside an emitter that hears what its particles strike.</summary>
public interface IParticleContact
{
    /// <summary>Once a frame for each struck object. <see cref="ParticleEmitter.GetContacts"/> has the details.</summary>
    void OnParticleContact(SceneObject struck);
}
