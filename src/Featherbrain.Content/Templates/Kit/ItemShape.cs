namespace Featherbrain.Content.Templates;

/// <summary>What a loose item tumbles like.</summary>
public enum ItemShape
{
    Box,
    Ball,

    /// <summary>Upright.</summary>
    Cylinder,
}
