namespace Featherbrain.Workbench.Gallery;

/// <summary>What exhibits work with: worlds whose errors are noticed, the studio, and the output folder.</summary>
internal sealed class Easel(string folder, bool showsDebugLines, bool asSoftware) : IDisposable
{
    private const float FrameTime = 1f / 60;

    private readonly List<ErrorCount> errors = [];
    private readonly List<DirectoryInfo> saves = [];
    private Studio? studio;

    /// <summary>Opened on first use, so that sounds need no display.</summary>
    public Studio Studio => studio ??= new Studio { ShowsDebugLines = showsDebugLines, IsThrifty = asSoftware };

    public static void RunFor(float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= FrameTime)
        {
            World.Current.Step(MathF.Min(left, FrameTime));
        }
    }

    /// <summary>The game's services and nothing else.</summary>
    public World EmptyWorld() => GameApp.StartServices(new AppOptions { Seed = 1, Prepare = Watch });

    /// <summary>The whole game, from an empty save.</summary>
    public World GameWorld() => GameWorld(Featherbrain.Game.Contracts.ScriptingDefine.Release);

    /// <inheritdoc cref="GameWorld()"/>
    public World GameWorld(Featherbrain.Game.Contracts.ScriptingDefine flavour) => GameApp.Start(new AppOptions { Seed = 1, Flavour = flavour, Prepare = Watch });

    /// <summary>The whole game as a player comes back to it at quest <paramref name="number"/> (from 1), past the tutorial.</summary>
    public World GameWorldAt(int number)
    {
        var folder = Directory.CreateTempSubdirectory("featherbrain-easel-");
        saves.Add(folder);
        Play.StorySave.Write(folder.FullName, 1, number);
        return GameApp.Start(new AppOptions { Seed = 1, DataFolder = folder.FullName, Prepare = Watch });
    }

    public string PathOf(string fileName) => Path.Combine(Directory.CreateDirectory(folder).FullName, fileName);

    public void Save(string name, Texture picture, string remark = "")
    {
        Studio.SavePng(picture, PathOf($"{name}.png"));
        Console.WriteLine($"{PathOf($"{name}.png")}  {remark}");
    }

    public bool TryShow(Exhibit exhibit)
    {
        errors.Clear();
        try
        {
            exhibit.Show(this);
            if (errors.All(count => count.Value == 0))
            {
                return true;
            }
        }
        catch (Exception exception) when (exception is not NoDisplayException)
        {
            Console.Error.WriteLine(exception);
        }

        Console.Error.WriteLine($"{exhibit.Name} failed.");
        return false;
    }

    public void Dispose()
    {
        studio?.Dispose();
        saves.ForEach(folder => folder.Delete(recursive: true));
    }

    private void Watch(World world)
    {
        Studio.Attach(world);
        errors.Add(new ErrorCount(world, prints: true));
    }
}
