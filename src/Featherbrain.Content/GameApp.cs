namespace Featherbrain.Content;

/// <summary>Starts the game in a new world. The window, the workbench and the tests all come in this way.</summary>
public static class GameApp
{
    public static World Start(AppOptions options)
    {
        var world = new World(options.Seed);
        options.Prepare?.Invoke(world);
        SceneLoader.Register(GameScene.Create());
        SceneLoader.LoadNow(GameScene.Name);
        return world;
    }
}
