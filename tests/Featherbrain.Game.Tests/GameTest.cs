namespace Featherbrain.Game.Tests;

/// <summary>A test in a world that has the game's services but no scene. Saves stay in memory.</summary>
public abstract class GameTest : WorldTest
{
    protected GameTest() => Restart();

    /// <summary>Every quest report since the start.</summary>
    protected List<(QuestConditionType Type, string Id)> Reports { get; } = [];

    protected static IPublisher Publisher => ServiceLocator.Get<IPublisher>();

    protected static ISubscriber Subscriber => ServiceLocator.Get<ISubscriber>();

    /// <summary>A component on an active object of its own.</summary>
    protected static T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        return new SceneObject(typeof(T).Name) { Transform = { Position = position } }.Add(component);
    }

    /// <summary>The messages of one type from now on.</summary>
    protected static List<T> Record<T>()
    {
        var messages = new List<T>();
        Subscriber.Subscribe<T>(messages.Add);
        return messages;
    }

    /// <summary>Quits and starts again with an empty scene.</summary>
    protected void Restart(string? dataFolder = null)
    {
        GameApp.StartServices(new AppOptions { Seed = 1, DataFolder = dataFolder, Prepare = Listen });
        QuestEvents.OnStepByTypeCompleted += (type, id) => Reports.Add((type, id));
    }
}
