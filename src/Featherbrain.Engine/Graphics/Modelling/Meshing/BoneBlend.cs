namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>How far a vertex has passed from one bone to the next. A null bone stands for the shape's own.</summary>
internal readonly record struct BoneBlend(string? From, string? To, float Amount);
