namespace Featherbrain.Content.Effects;

/// <summary>Layers of particles that are played as one.</summary>
public sealed class Effect
{
    private readonly ParticleStyle[] layers;

    public Effect(string name, params ParticleStyle[] layers)
    {
        Name = name;
        this.layers = layers;
        Template = new Template<ParticleEmitter>(name, root => Fill(root, playsOnEnable: true));
        OneShot = new Template(name, root =>
        {
            Fill(root, playsOnEnable: true);
            root.Add<ReturnWhenSpent>();
        });
    }

    public string Name { get; }

    /// <summary>Plays as soon as it is rented; whoever rents it gives it back.</summary>
    public Template<ParticleEmitter> Template { get; }

    /// <summary>Plays as soon as it is rented, and goes back by itself.</summary>
    public Template OneShot { get; }

    /// <summary>Plays it once at a place, and cleans up after itself.</summary>
    public void PlayAt(Vector3 position, Quaternion? rotation = null) => Pool.Rent(OneShot, position, rotation ?? Quaternion.Identity);

    /// <summary>Adds it as a child, to be played and stopped through the emitter that is returned.</summary>
    public ParticleEmitter AddTo(SceneObject parent, Vector3 at = default, Vector3 turn = default, bool playsOnEnable = false) =>
        Fill(parent.AddChild(Name, at, turn), playsOnEnable);

    private ParticleEmitter Fill(SceneObject root, bool playsOnEnable)
    {
        foreach (var layer in layers.Skip(1))
        {
            root.AddChild("Layer").Add(new ParticleEmitter { Style = layer, PlaysOnEnable = playsOnEnable });
        }

        return root.Add(new ParticleEmitter { Style = layers[0], PlaysOnEnable = playsOnEnable });
    }
}
