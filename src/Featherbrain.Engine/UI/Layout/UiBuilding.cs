namespace Featherbrain.Engine.UI;

/// <summary>Short ways to put rectangles and canvases together in code.</summary>
public static class UiBuilding
{
    /// <summary>A child rectangle, its middle (x, y) away from the anchor. Under a spanning anchor the size adds to the span.</summary>
    public static UiRect AddRect(
        this UiRect parent, string name, Anchor anchor, float x = 0, float y = 0, float width = 0, float height = 0)
    {
        var child = parent.Object.AddChild(name, new Vector3(x, y, 0));
        return child.Add(new UiRect { Anchor = anchor, OwnSize = new Vector2(width, height) });
    }

    /// <summary>Adds a component to the rectangle's object and returns the component.</summary>
    public static T Add<T>(this UiRect rect, T component)
        where T : Component => rect.Object.Add(component);

    /// <summary>Adds a component to the rectangle's object and returns the rectangle.</summary>
    public static UiRect With(this UiRect rect, Component component)
    {
        rect.Object.Add(component);
        return rect;
    }

    /// <summary>Makes the object a canvas that covers the screen, or its parent when it is put inside another canvas.</summary>
    public static UiRect MakeScreenCanvas(this SceneObject target, int sortingOrder = 0) =>
        target.Add(new UiRect { Anchor = Anchor.Fill }).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>Makes the object a canvas in the world, read by someone who looks along its forward direction.</summary>
    public static UiRect MakeWorldCanvas(this SceneObject target, float width, float height, float metresPerUnit) =>
        target.Add(new UiRect { OwnSize = new Vector2(width, height) })
            .With(new Canvas { IsInWorld = true, MetresPerUnit = metresPerUnit });
}
