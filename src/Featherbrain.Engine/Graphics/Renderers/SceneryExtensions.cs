namespace Featherbrain.Engine.Graphics;

/// <summary>Marks whole object trees as scenery.</summary>
public static class SceneryExtensions
{
    /// <summary>Makes every rigid mesh under the object static (<see cref="MeshRenderer.IsStatic"/>).</summary>
    public static SceneObject MarkStatic(this SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.IsStatic = true;
        }

        return root;
    }
}
