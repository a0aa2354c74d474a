/*
 * Walks a layer's objects depth first, handing each enabled graphic to Visit with the fade,
 * pointer blocking and clip gathered on the way down. UiMesh draws in this order, and HitTester
 * reverses it to find the topmost. The gathered values are passed by value, so a branch never
 * affects its siblings.
 */
namespace Featherbrain.Engine.UI;

/// <summary>Visits the graphics of one canvas layer in drawing order, with what their groups and masks make of them.</summary>
public abstract class GraphicWalker
{
    /// <summary>What a graphic inherits from above. The clip is a box on the root canvas.</summary>
    protected readonly record struct Inherited(float Alpha, bool BlocksPointer, Vector2 ClipMin, Vector2 ClipMax);

    protected void Walk(Canvas layer)
    {
        // Starts from the parent because the layer's own group is applied in the walk below;
        // starting at the layer would fade it twice.
        var (alpha, _, blocks) = CanvasGroup.Over(layer.Transform.Parent);
        Walk(layer.Object, layer.Rect.Area, new Inherited(alpha, blocks, new Vector2(float.MinValue), new Vector2(float.MaxValue)));
    }

    protected abstract void Visit(Graphic graphic, in Area area, in Inherited inherited);

    private void Walk(SceneObject node, in Area area, Inherited inherited)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            inherited = inherited with
            {
                Alpha = inherited.Alpha * Math.Clamp(group.Alpha, 0, 1),
                BlocksPointer = inherited.BlocksPointer && group.BlocksPointer,
            };
        }

        if (node.Get<ClipMask>() is { Enabled: true })
        {
            var (a, b) = (Vector2.Transform(area.Min, area.ToCanvas), Vector2.Transform(area.Max, area.ToCanvas));
            // Boxes are intersected, so a nested mask can only narrow the clip. It also covers
            // graphics on the mask's own object, visited next.
            inherited = inherited with
            {
                ClipMin = Vector2.Max(inherited.ClipMin, Vector2.Min(a, b)),
                ClipMax = Vector2.Min(inherited.ClipMax, Vector2.Max(a, b)),
            };
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                Visit(graphic, area, inherited);
            }
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            var child = node.Transform.Children[i].Object;
            // A child that fails here hides its whole subtree from this walk, even descendants
            // that have rectangles.
            if (child.IsActiveSelf && child.Get<UiRect>() is { } rect && child.Get<Canvas>() is null or { Enabled: true, IsLayer: false })
            {
                Walk(child, rect.Within(area), inherited);
            }
        }
    }
}
