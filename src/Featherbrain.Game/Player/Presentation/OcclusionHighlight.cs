/*
 * Gives the renderer the normal material together with its own copy of the occluded one, and
 * swings the copy's opacity between two limits over time. OnStart makes the copy before it applies
 * the colour and dither settings, and OnValidate applies them again.
 */
namespace Featherbrain.Game.Player;

/// <summary>Draws a pulsing second material over a renderer, so that it can be made out behind things.</summary>
public sealed class OcclusionHighlight : Component
{
    public required Material normalMaterial;
    public required Material occludedMaterial;
    public Color highlightColor = Color.Red;
    public float ditherSize = 4f;
    public float pulseSpeed = 3f;
    public float minOpacity = 0.3f;
    public float maxOpacity = 0.7f;

    private Renderer? rend;
    private Material[] materials = [];
    private Material? occludedMatInstance;

    public void SetHighlightEnabled(bool enabled)
    {
        // Before OnStart there is no renderer and the call does nothing; OnStart then turns the
        // highlight on.
        if (rend is not null)
        {
            rend.Materials = enabled ? materials : [normalMaterial];
        }
    }

    protected override void OnStart()
    {
        rend = Object.Get<Renderer>();
        // A copy keeps this object's colour and pulse off other renderers that use the same
        // material.
        occludedMatInstance = occludedMaterial.Copy();
        materials = [normalMaterial, occludedMatInstance];
        SetHighlightEnabled(true);
        ApplySettings();
    }

    protected override void OnValidate() => ApplySettings();

    protected override void OnUpdate()
    {
        // Maps the sine from -1..1 to 0..1: a sine of 0 gives 0.5, and so an opacity of 0.5 with
        // the default limits.
        var pulse = (MathF.Sin(Time.Now * pulseSpeed) + 1f) / 2f;
        occludedMatInstance?.SetFloat(ShaderProperty.Opacity, Scalar.Lerp(minOpacity, maxOpacity, pulse));
    }

    protected override void OnDestroy() => occludedMatInstance = null;

    private void ApplySettings()
    {
        occludedMatInstance?.SetColor(ShaderProperty.AlbedoColor, highlightColor);
        occludedMatInstance?.SetColor(ShaderProperty.Emission, highlightColor * new Color(0.5f, 0.5f, 0.5f, 0.5f));
        occludedMatInstance?.SetFloat(ShaderProperty.DitherSize, ditherSize);
    }
}
