namespace Featherbrain.Engine.Animation;

/// <summary>One animated property of one named bone.</summary>
internal readonly record struct Channel(string Bone, ChannelKind Kind, string Shape = "")
{
    public bool IsRootMotion => Kind is ChannelKind.RootTravel or ChannelKind.RootYaw;

    /// <summary>The same property on the other side of the body; sided bones end in L or R.</summary>
    public Channel Mirrored => Bone switch
    {
        [.. var stem, 'L'] => this with { Bone = stem + "R" },
        [.. var stem, 'R'] => this with { Bone = stem + "L" },
        _ => this,
    };

    public Vector3 Mirror(Vector3 value) => Kind switch
    {
        ChannelKind.Rotation or ChannelKind.RootYaw => new Vector3(value.X, -value.Y, -value.Z),
        ChannelKind.Position or ChannelKind.RootTravel => value with { X = -value.X },
        _ => value,
    };
}
