/*
 * Boils each question down to one test: a touch index becomes a screen position, the position a
 * list of objects, and the list blocks if one of them exists on the UI layer.
 */
namespace Featherbrain.Game.UI;

/// <summary>Tells whether a touch or a screen point lies over something on the interface layer.</summary>
public static class RaycastBlocker
{
    public static bool IsOverUI() => CheckBlockRaycast(0);

    /// <summary>
    /// The range is checked first, so no position is asked for a touch that is not there.
    /// </summary>
    public static bool CheckBlockRaycast(int touchId) =>
        touchId >= 0 && touchId < UiEvents.Current.TouchCount && CheckBlockRaycast(UiEvents.Current.TouchPosition(touchId));

    public static bool CheckBlockRaycast(Vector2 screenPosition) => HasAnyRaycastBlocker(GetUIObjectsAtPosition(screenPosition));

    public static List<SceneObject> GetUIObjectsAtPosition(Vector2 screenPosition) => [.. UiEvents.Current.ObjectsAt(screenPosition)];

    public static bool HasAnyRaycastBlocker(List<SceneObject> objects) => objects.Exists(HasRaycastBlocker);

    public static bool HasRaycastBlocker(SceneObject? target) => target.Exists() && target.Layer == GameLayers.UI;
}
