namespace Featherbrain.Workbench.Gallery;

/// <summary>What a player would see: the main camera's view and the screens over it.</summary>
/// <param name="arrange">Opens screens, presses keys, lets time pass (<see cref="Easel.RunFor"/>).</param>
internal sealed class Screenshot(string name, Action<World> arrange) : Exhibit(name)
{
    /// <summary>Off, it starts from a world with no scene.</summary>
    public bool StartsGame { get; init; } = true;

    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>From 1, the quest of a save past the tutorial to come back to; 0 starts from an empty save, tutorial and all.</summary>
    public int Quest { get; init; }

    public override void Show(Easel easel)
    {
        var world = Quest > 0 ? easel.GameWorldAt(Quest) : StartsGame ? easel.GameWorld() : easel.EmptyWorld();
        Screen.Size = Size;
        arrange(world);
        Easel.RunFor(0.01f);
        easel.Save(Name, easel.Studio.Screenshot(world));
    }
}
