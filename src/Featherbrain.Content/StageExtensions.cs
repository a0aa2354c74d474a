namespace Featherbrain.Content;

/// <summary>For the steps that build a scene.</summary>
public static class StageExtensions
{
    /// <summary>Something that an earlier step left on the stage.</summary>
    public static T Find<T>(this SceneObject stage)
        where T : class =>
        stage.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} has been built yet.");
}
