namespace Featherbrain.Engine.UI;

/// <summary>Hears a pointer go down on its object, or on a graphic beneath it, and come up again.</summary>
public interface IPressable
{
    void OnPress(PointerEvent eventData);

    void OnRelease(PointerEvent eventData)
    {
    }

    /// <summary>After the release, when the pointer came up where it went down and dragged nothing else away.</summary>
    void OnTap(PointerEvent eventData)
    {
    }
}
