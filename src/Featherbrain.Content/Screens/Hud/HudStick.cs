namespace Featherbrain.Content.Screens;

/// <summary>The movement stick, in the bottom left of the HUD.</summary>
internal static class HudStick
{
    /// <summary>Share of the width that the stick answers in, from the left edge.</summary>
    public const float WidthShare = 0.35f;

    private const float Range = 62;

    public static (FloatingOnScreenStick Stick, UiRect Home) Add(UiRect screen)
    {
        var area = screen.AddRect("Stick", Anchor.Span(0, 0, WidthShare, 0.6f)).With(new PointerArea());
        var home = area.AddRect("Home", Anchor.BottomLeft, 160, 150).With(new CanvasGroup { Alpha = 0.5f });
        TutorialHints.AddMovementKeys(home, keySize: 42, press: 0);

        var ring = area.AddIcon(Plates.Flat, (Range * 2) + 90);
        ring.Color = Palette.Ink.WithAlpha(0.25f);
        var knob = area.AddSquare("Knob", Anchor.Centre, 0, 0, 70).WithDisc(Palette.Yellow);
        return (area.Add(new FloatingOnScreenStick { movementRange = Range, joystickTransform = knob, circleLimit = ring.Rect }), home);
    }
}
