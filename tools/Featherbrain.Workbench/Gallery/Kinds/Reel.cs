namespace Featherbrain.Workbench.Gallery;

/// <summary>A run of numbered frames of what a player sees, to be joined into a moving picture.</summary>
/// <param name="arrange">Sets the scene and holds the keys, before the first frame.</param>
/// <param name="steer">Called before each frame with its number, to turn the mouse or change keys.</param>
internal sealed class Reel(string name, Action<World> arrange, int frames, float every, Action<int> steer) : Exhibit(name)
{
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>From 1, the quest of a save past the tutorial to come back to; 0 starts from an empty save, tutorial and all.</summary>
    public int Quest { get; init; }

    public override void Show(Easel easel)
    {
        var world = Quest > 0 ? easel.GameWorldAt(Quest) : easel.GameWorld();
        Screen.Size = Size;
        arrange(world);
        for (var frame = 0; frame < frames; frame++)
        {
            steer(frame);
            Easel.RunFor(every);
            easel.Save($"{Name}-{frame:000}", easel.Studio.Screenshot(world));
        }
    }
}
