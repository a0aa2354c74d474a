namespace Featherbrain.Engine.UI;

/// <summary>Lines its active children up from left to right and makes its own rectangle as wide as the row.</summary>
public sealed class RowLayout : Component
{
    public float Spacing { get; set; }

    /// <summary>Lays the row out now, without waiting for the end of the frame.</summary>
    public void Rebuild()
    {
        float x = 0;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (child.IsActiveSelf && child.Get<UiRect>() is { } cell)
            {
                cell.Anchor = Anchor.Left;
                cell.AnchoredPosition = cell.AnchoredPosition with { X = x + (cell.OwnSize.X * cell.Pivot.X) };
                x += cell.OwnSize.X + Spacing;
            }
        }

        var row = Object.Get<UiRect>()!;
        row.OwnSize = row.OwnSize with { X = MathF.Max(x - Spacing, 0) };
    }

    protected internal override void OnLateUpdate() => Rebuild();
}
