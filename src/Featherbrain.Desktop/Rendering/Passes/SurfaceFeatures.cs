namespace Featherbrain.Desktop.Rendering;

/// <summary>The switches of the surface shader. Each mix is its own program: a software driver never skips a branch.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Instanced = 1,
    Textured = 2,
    Unlit = 4,

    /// <summary>Parts are cut away, by fire or by the texture's alpha.</summary>
    Cut = 8,

    /// <summary>It lies on the ground, where shadows are simpler.</summary>
    Floor = 16,

    /// <summary>Harder edges to the shadows that fall on things, for a software driver.</summary>
    Thrifty = 32,
}
