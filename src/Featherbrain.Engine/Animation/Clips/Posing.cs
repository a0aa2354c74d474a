namespace Featherbrain.Engine.Animation;

/// <summary>The words that poses are written in; import them with <c>using static</c> and join them with <c>+</c>.</summary>
public static class Posing
{
    /// <summary>The bone name of the animator's own object.</summary>
    public const string Self = "";

    /// <summary>The figure as it was built.</summary>
    public static readonly Pose Rest = new([]);

    /// <summary>Degrees. Positive x bows forward, positive y turns to the figure's right, positive z lifts its right side.</summary>
    public static Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => Of(bone, ChannelKind.Rotation, new Vector3(x, y, z));

    /// <summary>The same turn at every joint of a chain: a tail, a trunk, a spine.</summary>
    public static Pose Curl(string[] bones, float x = 0, float y = 0, float z = 0) =>
        bones.Aggregate(Rest, (pose, bone) => pose + Turn(bone, x, y, z));

    /// <summary>Metres, along the axes of the bone's parent.</summary>
    public static Pose Move(string bone, float x = 0, float y = 0, float z = 0) => Of(bone, ChannelKind.Position, new Vector3(x, y, z));

    public static Pose Scale(string bone, float factor) => Stretch(bone, factor, factor, factor);

    public static Pose Stretch(string bone, float x = 1, float y = 1, float z = 1) =>
        Of(bone, ChannelKind.Scale, new Vector3(x, y, z) - Vector3.One);

    /// <summary>Changes the bone's height and keeps its volume.</summary>
    public static Pose Squash(string bone, float height) => Stretch(bone, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>The weight, 0 to 1, of a blend shape of the mesh on the named object.</summary>
    public static Pose Morph(string meshObject, string shape, float weight) =>
        new([(new Channel(meshObject, ChannelKind.Shape, shape), new Vector3(weight, 0, 0))]);

    /// <summary>Activates the object from this key until the next.</summary>
    public static Pose Show(string bone) => Of(bone, ChannelKind.Active, Vector3.UnitX);

    /// <summary>Deactivates the object from this key until the next.</summary>
    public static Pose Hide(string bone) => Of(bone, ChannelKind.Active, -Vector3.UnitX);

    /// <summary>Root motion: where the whole figure has got to, in the space that it started the clip in.</summary>
    public static Pose Travel(float x = 0, float y = 0, float z = 0, float yaw = 0) =>
        Of(Self, ChannelKind.RootTravel, new Vector3(x, y, z)) + Of(Self, ChannelKind.RootYaw, new Vector3(0, yaw, 0));

    /// <summary>A pose of one side's bones, on both sides.</summary>
    public static Pose Both(Pose oneSide) => oneSide + oneSide.Mirrored;

    private static Pose Of(string bone, ChannelKind kind, Vector3 value) => new([(new Channel(bone, kind), value)]);
}
