namespace Featherbrain.Content.Models;

/// <summary>
/// What a face is doing. Zero is blank and 1 is about as far as each thing goes. The face moves in proportion to every value, so
/// that any mixture of face shapes is itself a sound face.
/// </summary>
public readonly record struct Expression
{
    public float Open { get; init; }

    /// <summary>Negative puckers.</summary>
    public float Wide { get; init; }

    /// <summary>Negative turns the corners down.</summary>
    public float Smile { get; init; }

    /// <summary>Lifts the right corner and pulls the mouth that way.</summary>
    public float Smirk { get; init; }

    public float Quiver { get; init; }

    /// <summary>How much of <see cref="Open"/> is filled by the upper teeth.</summary>
    public float Teeth { get; init; }

    public float LowerTeeth { get; init; }

    public float Lips { get; init; }

    public float Tongue { get; init; }

    public float Cheeks { get; init; }

    public float Nausea { get; init; }

    public float Tears { get; init; }

    /// <summary>The share of the eye that the upper lid comes down by.</summary>
    public float Lids { get; init; }

    /// <summary>The same, for the right eye alone.</summary>
    public float Wink { get; init; }

    /// <summary>Positive glares, negative pleads.</summary>
    public float LidSlant { get; init; }

    /// <summary>The share of the eye that the lower lid comes up by.</summary>
    public float Squint { get; init; }

    public float Goggle { get; init; }

    public float Pupils { get; init; }

    public float LookRight { get; init; }

    public float LookUp { get; init; }

    public float CrossEyed { get; init; }

    public float BrowLift { get; init; }

    /// <summary>Positive frowns, negative pleads.</summary>
    public float BrowSlant { get; init; }

    /// <summary>Raises the left brow and lowers the right.</summary>
    public float BrowCock { get; init; }

    public static Expression operator +(Expression a, Expression b) => new()
    {
        Open = a.Open + b.Open,
        Wide = a.Wide + b.Wide,
        Smile = a.Smile + b.Smile,
        Smirk = a.Smirk + b.Smirk,
        Quiver = a.Quiver + b.Quiver,
        Teeth = a.Teeth + b.Teeth,
        LowerTeeth = a.LowerTeeth + b.LowerTeeth,
        Lips = a.Lips + b.Lips,
        Tongue = a.Tongue + b.Tongue,
        Cheeks = a.Cheeks + b.Cheeks,
        Nausea = a.Nausea + b.Nausea,
        Tears = a.Tears + b.Tears,
        Lids = a.Lids + b.Lids,
        Wink = a.Wink + b.Wink,
        LidSlant = a.LidSlant + b.LidSlant,
        Squint = a.Squint + b.Squint,
        Goggle = a.Goggle + b.Goggle,
        Pupils = a.Pupils + b.Pupils,
        LookRight = a.LookRight + b.LookRight,
        LookUp = a.LookUp + b.LookUp,
        CrossEyed = a.CrossEyed + b.CrossEyed,
        BrowLift = a.BrowLift + b.BrowLift,
        BrowSlant = a.BrowSlant + b.BrowSlant,
        BrowCock = a.BrowCock + b.BrowCock,
    };
}
