namespace Featherbrain.Engine.Devices;

/// <summary>Where an ad slot stands.</summary>
public enum AdSlotState
{
    Empty,
    Loading,
    Ready,
    Showing,
}
