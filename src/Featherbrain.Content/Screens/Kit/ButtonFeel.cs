namespace Featherbrain.Content.Screens;

/// <summary>Swells the button on its object under the cursor, sinks it while held, and greys it while it doesn't answer.</summary>
public sealed class ButtonFeel : Component
{
    private const float HoverScale = 1.06f;
    private const float HeldScale = 0.94f;
    private const float OffAlpha = 0.35f;
    private const float Sharpness = 22;

    private Button button = null!;
    private CanvasGroup group = null!;

    protected override void OnWake()
    {
        button = Object.Require<Button>();
        group = Object.GetOrAdd<CanvasGroup>();
    }

    protected override void OnUpdate()
    {
        float blend = Scalar.Damping(Sharpness, Time.UnscaledDelta);
        float scale = button.IsHeld ? HeldScale : button.IsHovered ? HoverScale : 1;
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new Vector3(scale), blend);
        group.Alpha = float.Lerp(group.Alpha, button.Interactable ? 1 : OffAlpha, blend);
    }
}
