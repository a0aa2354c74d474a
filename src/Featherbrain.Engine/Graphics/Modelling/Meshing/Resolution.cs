namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>How finely a shape is meshed: segments around it, and along each of its curves.</summary>
internal readonly record struct Resolution(int Sides, int Steps);
