namespace Featherbrain.Game.Core;

/// <summary>Switches whole groups of objects.</summary>
public static class SceneObjectsExtension
{
    public static void SetActive(this IReadOnlyList<SceneObject> objects, bool isActive)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].SetActive(isActive);
        }
    }
}
