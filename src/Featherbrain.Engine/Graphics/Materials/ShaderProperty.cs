namespace Featherbrain.Engine.Graphics;

/// <summary>The names under which the shaders look for their values.</summary>
public static class ShaderProperty
{
    public const string Color = "_Color";
    public const string Emission = "_Emission";
    public const string Gloss = "_Gloss";

    /// <summary>Tiling in x and y, offset in z and w.</summary>
    public const string TextureTransform = "_BaseMap_ST";

    /// <summary>0 for opaque, 3 for blended.</summary>
    public const string Mode = "_Mode";
    public const string SourceBlend = "_SrcBlend";
    public const string DestinationBlend = "_DstBlend";
    public const string WritesDepth = "_ZWrite";

    /// <summary>How much of the surface has burnt away, 0 to 1.</summary>
    public const string BurnAmount = "_BurnAmount";

    /// <summary>The world position from which the burn spreads; the middle of the mesh when not set.</summary>
    public const string BurnCenter = "_BurnCenter";

    // Read by Shading.Occluded, together with the emission.
    public const string AlbedoColor = "_AlbedoColor";
    public const string DitherSize = "_DitherSize";
    public const string Opacity = "_Opacity";

    /// <summary>A keyword: drops the texture's clear pixels, so that a cut-out needs no blending.</summary>
    public const string AlphaTestKeyword = "_ALPHATEST_ON";
}
