namespace Featherbrain.Engine.UI;

/// <summary>Hears a pointer that went down on its object, or on a graphic beneath it, move.</summary>
public interface IDraggable
{
    void OnDrag(PointerEvent eventData);

    void OnDragEnd(PointerEvent eventData)
    {
    }
}
