/*
 * Fades the materials of the renderers under an object by changing them in place. MakeTransparent
 * records each material's alpha and queue, then switches its blending and writes the new alpha.
 * RestoreToNormal writes the recorded values back and then forgets them. The records sit in two
 * static dictionaries keyed by material, which have to gain and lose entries together.
 */
namespace Featherbrain.Game.Core;

/// <summary>Makes an object see-through and later restores it to how it was before the first call.</summary>
public static class MaterialTransparencyHelper
{
    private const string BaseColor = "_BaseColor";
    private const string Surface = "_Surface";
    private const string SurfaceBlend = "_Blend";
    private const string AlphaBlendKeyword = "_ALPHABLEND_ON";
    private const string PremultiplyKeyword = "_ALPHAPREMULTIPLY_ON";

    private static readonly string[] ColorProperties = [ShaderProperty.Color, BaseColor];
    private static readonly Dictionary<Material, float> originalAlphaValues = [];
    private static readonly Dictionary<Material, int> originalRenderQueue = [];

    public static void MakeTransparent(SceneObject target, float alpha = 0.5f)
    {
        foreach (var material in MaterialsOf(target))
        {
            // Recording has to come before the changes below, as the blend also sets the queue.
            // TryAdd keeps the first record: after fades to 0.5 and then 0.2, an alpha of 1 is
            // still on file.
            originalAlphaValues.TryAdd(material, AlphaOf(material));
            originalRenderQueue.TryAdd(material, material.RenderQueue);
            SetMaterialToTransparent(material);
            SetMaterialAlpha(material, alpha);
        }
    }

    public static void RestoreToNormal(SceneObject target)
    {
        foreach (var material in MaterialsOf(target))
        {
            // A material without a record is skipped, so restoring twice, or without a fade
            // before, changes nothing.
            if (originalAlphaValues.TryGetValue(material, out var alpha))
            {
                SetMaterialAlpha(material, alpha);
                material.RenderQueue = originalRenderQueue[material];
                // A material that began see-through, say at 0.4, keeps the alpha blend.
                if (alpha >= 1)
                {
                    SetMaterialToOpaque(material);
                }
            }
        }

        // Without this, the next fade would keep the old records and a later restore would bring
        // back outdated values.
        CleanupMaterialData(target);
    }

    internal static void Reset()
    {
        originalAlphaValues.Clear();
        originalRenderQueue.Clear();
    }

    private static IEnumerable<Material> MaterialsOf(SceneObject target)
    {
        // The sequence is lazy, so each loop over it asks the renderers for their materials again.
        return target.GetAllInChildren<Renderer>().SelectMany(renderer => renderer.OwnMaterials());
    }

    /// <summary>
    /// Reads the first colour property that the material has. With neither, 1 counts as opaque, so
    /// restoring takes the opaque path.
    /// </summary>
    private static float AlphaOf(Material material) =>
        Array.Find(ColorProperties, material.HasProperty) is { } name ? material.GetColor(name).A : 1;

    private static void SetMaterialToTransparent(Material material)
    {
        SetBlend(material, Blend.Alpha);
        material.EnableKeyword(AlphaBlendKeyword);
        // Shaders without this property get by with the blend and the keywords.
        if (material.HasProperty(Surface))
        {
            material.SetFloat(Surface, 1);
            material.SetFloat(SurfaceBlend, 0);
        }
    }

    private static void SetMaterialToOpaque(Material material)
    {
        SetBlend(material, Blend.Opaque);
        material.DisableKeyword(AlphaBlendKeyword);
        if (material.HasProperty(Surface))
        {
            material.SetFloat(Surface, 0);
        }
    }

    // The blend sets the mode, both factors, depth writing and the queue.
    private static void SetBlend(Material material, Blend blend)
    {
        material.Blend = blend;
        material.DisableKeyword(ShaderProperty.AlphaTestKeyword);
        material.DisableKeyword(PremultiplyKeyword);
    }

    private static void SetMaterialAlpha(Material material, float alpha)
    {
        // Shaders differ in which colour property they have, so each one present gets the alpha
        // and keeps its colour.
        foreach (var name in ColorProperties.Where(material.HasProperty))
        {
            material.SetColor(name, material.GetColor(name).WithAlpha(alpha));
        }
    }

    private static void CleanupMaterialData(SceneObject target)
    {
        foreach (var material in MaterialsOf(target))
        {
            originalAlphaValues.Remove(material);
            originalRenderQueue.Remove(material);
        }
    }
}
