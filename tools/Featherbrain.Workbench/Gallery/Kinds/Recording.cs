/*
 * Writes the clip to the path the easel gives for its name and prints that path.
 */
namespace Featherbrain.Workbench.Gallery;

/// <summary>A sound as a WAV file.</summary>
internal sealed class Recording(string name, SoundClip clip) : Exhibit(name)
{
    public override void Show(Easel easel)
    {
        var path = easel.PathOf($"{Name}.wav");
        WavFile.Write(path, clip);
        Console.WriteLine(path);
    }
}
