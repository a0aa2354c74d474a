namespace Featherbrain.Game.Core;

/// <summary>Upkeep of the sound table.</summary>
public static class AudioDatabaseUtils
{
    /// <summary>Does nothing in the game, whose clips are synthesised and not read from a folder.</summary>
    public static void LoadClipsToDatabase(List<AudioClipData> entries, string folder, Curve? curve, Rolloff mode, SourceCurve curveType)
    {
    }

    /// <summary>Does nothing in the game, where no clip has a file to lose.</summary>
    public static void RemoveMissing(List<AudioClipData> entries)
    {
    }

    /// <summary>Appends the entry, in place of the first that has its id or its clip.</summary>
    public static bool TryAddToList(List<AudioClipData> entries, AudioClipData entry)
    {
        var rival = entries.FindIndex(other => other.id == entry.id || other.clip == entry.clip);
        if (rival >= 0)
        {
            entries.RemoveAt(rival);
        }

        entries.Add(entry);
        return true;
    }
}
