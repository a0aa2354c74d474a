namespace Featherbrain.Engine.Scenes;

/// <summary>
/// A scene as the steps that build it. Each step adds children to an inactive stage, where it can find what earlier steps made;
/// on activation the children become root objects and wake together.
/// </summary>
public sealed record Scene(string Name, IReadOnlyList<Action<SceneObject>> Steps);
