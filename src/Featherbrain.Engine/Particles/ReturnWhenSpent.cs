namespace Featherbrain.Engine.Particles;

/// <summary>Sends a one-shot effect back to the pool when its last particle is gone.</summary>
public sealed class ReturnWhenSpent : Component
{
    private ParticleEmitter[] layers = [];

    protected internal override void OnWake() => layers = Object.GetAllInChildren<ParticleEmitter>();

    protected internal override void OnUpdate()
    {
        if (!Array.Exists(layers, static layer => layer.IsAlive))
        {
            Pool.Return(Object);
        }
    }
}
