namespace Featherbrain.Game.Core;

/// <summary>The base of the scene's managers. Nothing enforces uniqueness, and an instance doesn't outlive its scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? m_Ins;

    /// <summary>The scene's manager, made on the spot when the scene has none.</summary>
    public static T Ins => m_Ins.Exists() && m_Ins.Object.World == World.Current ? m_Ins : m_Ins = FindOrCreate();

    private static T FindOrCreate()
    {
        return World.Current.FindAll<T>().Find(found => found.Exists()) ?? new SceneObject($"{typeof(T).Name} (Singleton)").Add<T>();
    }
}
