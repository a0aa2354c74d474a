/*
 * Forwards both calls unchanged, so fades made through the object and through the helper share the
 * same records.
 */
namespace Featherbrain.Game.Core;

/// <summary><see cref="MaterialTransparencyHelper"/> as operations of the object itself.</summary>
public static class GameObjectTransparencyExtensions
{
    public static void MakeTransparent(this SceneObject target, float alpha = 0.5f) =>
        MaterialTransparencyHelper.MakeTransparent(target, alpha);

    public static void RestoreToNormal(this SceneObject target) => MaterialTransparencyHelper.RestoreToNormal(target);
}
