/*
 * Keeps keys as bits of one ulong, so Key values must stay below 64, or the shift wraps round.
 */
namespace Featherbrain.Engine.Input;

/// <summary>A set of keys, one bit each.</summary>
internal readonly record struct KeySet(ulong Bits)
{
    public static readonly Key[] All = Enum.GetValues<Key>();

    public bool Has(Key key) => (Bits & Bit(key)) != 0;

    public KeySet With(Key key, bool member) => new(member ? Bits | Bit(key) : Bits & ~Bit(key));

    private static ulong Bit(Key key) => 1UL << (int)key;
}
