namespace Featherbrain.Content.Screens;

/// <summary>The plate behind the guide line. It hugs the text, hides without one, and hops when the text changes.</summary>
internal sealed class GuideBanner(UiRect plate, Label line) : Component
{
    private static readonly Vector2 Padding = new(112, 36);

    private string? shown;

    /// <summary>Builds the banner beside the quest button and returns its line.</summary>
    public static Label Add(UiRect parent)
    {
        var plate = parent.AddRect("Guide", Anchor.TopLeft, 90, -84).WithPlate(Palette.Cream, 34);
        plate.Pivot = new Vector2(0, 0.5f);
        var line = plate.AddRect("Line", Anchor.Fill, 22, 3, -Padding.X).AddText(null, 36, alignX: 0);
        // Wide enough that most steps fit on one line, so the strip it hides of the zoo stays thin.
        line.HugWidth = 1320;
        parent.Add(new GuideBanner(plate, line));
        return line;
    }

    protected override void OnLateUpdate()
    {
        if (shown == line.Text)
        {
            return;
        }

        shown = line.Text;
        plate.Object.SetActive(shown != "");
        plate.OwnSize = line.TextSize + Padding;
        Tween.KillAll(plate.Transform);
        plate.Transform.LocalScale = new Vector3(0.6f);
        plate.Transform.ScaleTo(1, 0.4f).WithEase(Ease.OutBack);
    }
}
