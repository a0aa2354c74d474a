namespace Featherbrain.Engine.Animation;

/// <summary>Which property of a bone a channel moves. Every value is an offset from rest, so zero always means "as built".</summary>
internal enum ChannelKind
{
    Rotation,
    Position,
    Scale,
    Shape,
    Active,
    RootTravel,
    RootYaw,
}
