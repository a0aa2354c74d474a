/*
 * Walks a list by index and sets the same flag on each element in list order; an empty list is
 * left as it is.
 */
namespace Featherbrain.Game.Core;

/// <summary>Switches whole groups of objects or components.</summary>
public static class SceneObjectsExtension
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool isActive)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].SetActive(isActive);
        }
    }

    public static void SetEnabled(this IReadOnlyList<Component> components, bool isEnabled)
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Enabled = isEnabled;
        }
    }
}
