/*
 * Gives the channels of a graph's clips slots, and uses the slot number for channels, poses and
 * masks alike. The constructor binds the clips' tracks and then the claimed bones; after that the
 * slots are fixed. Sample evaluates a clip into a pose, and Write hands a finished pose to the
 * bones. It must be built while the figure is at rest, as each BoundChannel records its rest value
 * then.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>The channels of a graph's clips, bound by name to the bones under one root.</summary>
internal sealed class Skeleton
{
    private const int Unbound = -1;

    private readonly Dictionary<Channel, int> slots = [];
    /// <summary>
    /// Each array runs parallel to its clip's Tracks. Looking up a clip from outside the graph
    /// throws.
    /// </summary>
    private readonly Dictionary<Clip, int[]> slotsOfTracks = [];
    private readonly List<BoundChannel> channels = [];

    public Skeleton(Transform root, AnimationGraph graph, IEnumerable<Transform> claimed)
    {
        foreach (var clip in graph.Clips)
        {
            slotsOfTracks[clip] = [.. clip.Tracks.Select(track => Bind(root, track.Channel, clip))];
        }

        // Claimed bones get channels even if no clip moves them, so that Write puts them back at
        // rest.
        foreach (var bone in claimed)
        {
            Claim(bone, ChannelKind.Rotation);
            Claim(bone, ChannelKind.Position);
        }

        Channels = [.. channels];
        Neutral = [.. channels.Select(channel => channel.Neutral)];
    }

    public BoundChannel[] Channels { get; }

    public Vector4[] Neutral { get; }

    /// <summary>Which channels lie at or under the named bones; all of them if none is named.</summary>
    public bool[] Mask(string[] roots) =>
        [.. Channels.Select(channel => roots.Length == 0 || Ancestry(channel.Bone).Any(bone => roots.Contains(bone.Object.Name)))];

    /// <summary>Overwrites the part of the pose that the clip moves.</summary>
    public void Sample(ClipCursor cursor, Vector4[] pose)
    {
        var tracks = cursor.Clip.Tracks;
        var targets = slotsOfTracks[cursor.Clip];
        var seconds = cursor.Seconds;
        for (var i = 0; i < tracks.Length; i++)
        {
            if (targets[i] != Unbound)
            {
                pose[targets[i]] = Channels[targets[i]].Encode(tracks[i].Evaluate(seconds));
            }
        }
    }

    public void Write(Vector4[] pose)
    {
        for (var i = 0; i < Channels.Length; i++)
        {
            Channels[i].Write(pose[i]);
        }
    }

    /// <summary>
    /// The bone first, then its parents up to the topmost, so a mask can also name something above
    /// the skeleton's root.
    /// </summary>
    private static IEnumerable<Transform> Ancestry(Transform bone) => bone.Parent is { } parent ? Ancestry(parent).Prepend(bone) : [bone];

    private int Bind(Transform root, Channel channel, Clip clip)
    {
        // Root motion stays out of the pose; ClipCursor reads those tracks itself.
        if (channel.IsRootMotion)
        {
            return Unbound;
        }

        if (slots.TryGetValue(channel, out var slot))
        {
            return slot;
        }

        var bone = channel.Bone == Posing.Self ? root : root.Find(channel.Bone);
        if (bone is not null && new BoundChannel(channel, bone) is { IsComplete: true } bound)
        {
            return Add(channel, bound);
        }

        Log.Warning($"Clip '{clip.Name}' moves '{$"{channel.Bone} {channel.Shape}".Trim()}', which '{root.Object.Name}' doesn't have.");
        // The failure is remembered too, so another clip with the same channel finds it above and
        // doesn't warn again.
        return slots[channel] = Unbound;
    }

    private void Claim(Transform bone, ChannelKind kind)
    {
        var channel = new Channel(bone.Object.Name, kind);
        if (!slots.ContainsKey(channel))
        {
            Add(channel, new BoundChannel(channel, bone));
        }
    }

    private int Add(Channel channel, BoundChannel bound)
    {
        channels.Add(bound);
        return slots[channel] = channels.Count - 1;
    }
}
