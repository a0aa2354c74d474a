namespace Featherbrain.Engine.Physics;

/// <summary>Bodies that make one whole, and the things that the whole must not bump into because they move with it.</summary>
internal sealed class BodyGroup
{
    /// <summary>The character whose limbs these are. Its own collider and whatever it wears lie below this.</summary>
    public Transform? Wearer { get; init; }

    /// <summary>Whoever drags it along.</summary>
    public Transform? Holder { get; set; }

    /// <summary>When a joint from outside last held one of its bodies.</summary>
    public float HeldAt { get; set; } = float.NegativeInfinity;

    /// <summary>While it gets up its limbs are unstoppable, and would press another fallen character into the ground.</summary>
    public bool SparesOtherLimbs { get; set; }

    public bool Excuses(Collider other) =>
        (Wearer is not null && other.Transform.IsWithin(Wearer))
        || (Holder is not null && other.Transform.IsWithin(Holder))
        || (SparesOtherLimbs && other.Body?.Group.Wearer is not null);
}
