/*
 * Makes one recording for each sound in the library, named by family and clip, so a new sound
 * needs no change here.
 */
using Featherbrain.Content.Sounds;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>Every sound of the game.</summary>
internal sealed class SoundExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
        SoundLibrary.All.Select(sound => new Recording($"sound-{sound.Family}-{sound.Clip.Name}", sound.Clip));
}
