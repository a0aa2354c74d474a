namespace Featherbrain.Content.Models;

/// <summary>Everything that tells one person from another.</summary>
public sealed class HumanLook(string name, Physique physique, Color skin, HairStyle hair, Color hairColor, Outfit outfit)
{
    public string Name => name;

    public Physique Physique => physique;

    public Color Skin => skin;

    public HairStyle Hair => hair;

    public Color HairColor => hairColor;

    public Outfit Outfit => outfit;

    public Features Features { get; init; }

    /// <summary>The face at rest, which the face shapes add to.</summary>
    public Expression Temper { get; init; } = new() { Smile = 0.25f };

    /// <summary>Adds what nobody else wears: a badge, a helmet.</summary>
    public Action<ModelBuilder, Torso>? Extras { get; init; }

    /// <summary>One for the look, whichever thread asks first: the models are built ahead on other threads as the game loads.</summary>
    public Model Model => field ?? Interlocked.CompareExchange(ref field, NewModel(), null) ?? field;

    internal bool Has(Features feature) => Features.HasFlag(feature);

    // Cheap: nothing is built until the model's nodes are first asked for.
    private Model NewModel() => new(Name, m =>
    {
        HumanSkeleton.Bones(m);
        var torso = new Torso(Physique);
        HumanHead.Build(m, this);
        Tops.Build(m, torso, Outfit);
        m.Mirror(side => HumanArm.Build(m, side, this));
        m.Mirror(side => HumanLeg.Build(m, side, this));
        Extras?.Invoke(m, torso);
    });
}
