namespace Featherbrain.Game.Contracts;

/// <summary>The bird took a photo.</summary>
public struct OnPolaroidCameraCaptured;
