namespace Featherbrain.Engine.Animation;

/// <summary>Offsets from a figure's rest pose. Made with <see cref="Posing"/>; poses add, subtract and scale like numbers.</summary>
public sealed class Pose
{
    private readonly OrderedDictionary<Channel, Vector3> values = [];

    internal Pose(IEnumerable<(Channel Channel, Vector3 Value)> offsets)
    {
        foreach (var (channel, value) in offsets)
        {
            values[channel] = this[channel] + value;
        }
    }

    /// <summary>This pose with left and right exchanged.</summary>
    public Pose Mirrored => new(Offsets.Select(offset => (offset.Channel.Mirrored, offset.Channel.Mirror(offset.Value))));

    internal IEnumerable<Channel> Channels => values.Keys;

    private IEnumerable<(Channel Channel, Vector3 Value)> Offsets => values.Select(pair => (pair.Key, pair.Value));

    internal Vector3 this[Channel channel] => values.GetValueOrDefault(channel);

    public static Pose operator +(Pose a, Pose b) => new(a.Offsets.Concat(b.Offsets));

    public static Pose operator -(Pose a, Pose b) => a + -b;

    public static Pose operator -(Pose pose) => pose * -1f;

    public static Pose operator *(Pose pose, float amount) => new(pose.Offsets.Select(offset => (offset.Channel, offset.Value * amount)));

    /// <summary>This pose, except that whatever <paramref name="other"/> sets is replaced instead of added to.</summary>
    public Pose With(Pose other) => new(Offsets.Where(offset => !other.values.ContainsKey(offset.Channel)).Concat(other.Offsets));
}
