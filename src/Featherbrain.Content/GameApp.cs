namespace Featherbrain.Content;

/// <summary>Starts the game in a new world. The window, the workbench and the tests all come in this way.</summary>
public static class GameApp
{
    public const string Title = "Featherbrain";

    /// <summary>Where a player's progress is kept unless they name another folder.</summary>
    public static string DefaultDataFolder => DataFolder.DefaultLocation(Title);

    public static World Start(AppOptions options)
    {
        var world = StartServices(options);
        SceneLoader.Register(GameScene.Create());
        SceneLoader.Register(LoadingScene.Create());
        if (options.StartsInLoadingScene)
        {
            SceneLoader.LoadNow(LoadingScene.Name);
        }
        else
        {
            // Without the loading scene there is no ad manager, and so no ads: replays and tests play the zoo alone.
            SceneLoader.LoadNow(GameScene.Name);
        }

        return world;
    }

    /// <summary>A world with the game's services and saved data, but no scene.</summary>
    public static World StartServices(AppOptions options)
    {
        // The new world comes first: the old one saves as it ends, and needs its statics for that.
        var world = new World(options.Seed);
        GameStatics.Reset();
        var device = world.Get<Device>();
        device.Platform = options.Platform;
        device.SystemLanguage = options.SystemLanguage;
        device.RemoteConfig = new RemoteConfigFile(AdServices.ShippedRemoteConfig);
        options.Prepare?.Invoke(world);
        AdServices.Prepare(device);
        if (options.DataFolder is { } folder)
        {
            UserData.Open(folder);
        }

        world.Get<TextLibrary>().Load(Texts.Languages, options.SystemLanguage);
        Resources.Add(CustomScriptingDefine.ResourcePath, new CustomScriptingDefine { defines = [options.Flavour] });
        ProjectInstaller.Install(world);
        StartupTimes.Mark("services");
        return world;
    }
}
