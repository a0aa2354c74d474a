namespace Featherbrain.Engine.Graphics;

/// <summary>The look of a surface. Its colour multiplies the mesh's own vertex colours and its texture.</summary>
public sealed class Material : PropertyBlock
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private const float BlendedMode = 3;
    private const float FactorZero = 0;
    private const float FactorOne = 1;
    private const float FactorSourceAlpha = 5;
    private const float FactorOneMinusSourceAlpha = 10;

    private HashSet<string>? keywords;

    public Material()
    {
        Color = Color.White;
        TextureTransform = new Vector4(1, 1, 0, 0);
        Blend = Blend.Opaque;
    }

    /// <summary>Lit vertex colours. Everything shares it, so change only a copy (<see cref="Renderer.OwnMaterial"/>).</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public string Name { get; set; } = "Material";

    public Shading Shading { get; set; }

    public Texture? Texture { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>How much the distance haze pales it; clouds want little.</summary>
    public float Haze { get; set; } = 1;

    /// <summary>
    /// Blended, it lays down its depth before its colour, so that only its nearest surface shows: a see-through thing of many
    /// overlapping parts pales evenly instead of darkening where they cross.
    /// </summary>
    public bool ShowsNearestOnly { get; set; }

    /// <summary>Blended surfaces are drawn from the lowest queue to the highest, and within one from far to near.</summary>
    public int RenderQueue { get; set; }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>Added after lighting.</summary>
    public Color Emission
    {
        get => GetColor(ShaderProperty.Emission);
        set => SetColor(ShaderProperty.Emission, value);
    }

    /// <summary>The strength of the sun's highlight and the sky's reflection, 0 to 1.</summary>
    public float Gloss
    {
        get => GetFloat(ShaderProperty.Gloss);
        set => SetFloat(ShaderProperty.Gloss, value);
    }

    /// <summary>Tiling in x and y, offset in z and w.</summary>
    public Vector4 TextureTransform
    {
        get => GetVector(ShaderProperty.TextureTransform);
        set => SetVector(ShaderProperty.TextureTransform, value);
    }

    public bool WritesDepth => GetFloat(ShaderProperty.WritesDepth) != 0;

    /// <summary>Setting it also picks the matching queue.</summary>
    public Blend Blend
    {
        get
        {
            if (GetFloat(ShaderProperty.Mode) != BlendedMode)
            {
                return Blend.Opaque;
            }

            return GetFloat(ShaderProperty.DestinationBlend) == FactorOne ? Blend.Additive : Blend.Alpha;
        }
        set
        {
            var opaque = value == Blend.Opaque;
            var behind = value == Blend.Additive ? FactorOne : FactorOneMinusSourceAlpha;
            SetFloat(ShaderProperty.Mode, opaque ? 0 : BlendedMode);
            SetFloat(ShaderProperty.SourceBlend, opaque ? FactorOne : FactorSourceAlpha);
            SetFloat(ShaderProperty.DestinationBlend, opaque ? FactorZero : behind);
            SetFloat(ShaderProperty.WritesDepth, opaque ? 1 : 0);
            RenderQueue = opaque ? OpaqueQueue : TransparentQueue;
        }
    }

    public void EnableKeyword(string keyword) => (keywords ??= []).Add(keyword);

    public void DisableKeyword(string keyword) => keywords?.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords?.Contains(keyword) ?? false;

    public Material Copy()
    {
        var copy = new Material
        {
            Name = Name,
            Shading = Shading,
            Texture = Texture,
            IsDoubleSided = IsDoubleSided,
            Haze = Haze,
            ShowsNearestOnly = ShowsNearestOnly,
            RenderQueue = RenderQueue,
            keywords = keywords is null ? null : [.. keywords],
        };
        copy.CopyFrom(this);
        return copy;
    }
}
