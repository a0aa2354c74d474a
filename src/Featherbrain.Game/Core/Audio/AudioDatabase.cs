namespace Featherbrain.Game.Core;

/// <summary>The sound table: everything that can be played by id.</summary>
public sealed class AudioDatabase
{
    // These four are settings of the clip loader.
    public string folderPath = "";
    public Curve? rolloffCurve;
    public Rolloff rolloffMode;
    public SourceCurve curveType;

    public List<AudioClipData> audioClips = [];

    private Dictionary<string, AudioClipData>? clipMap;

    public AudioClipData? GetClipData(string? id)
    {
        if (clipMap is null)
        {
            BuildClipMap();
        }

        return id is null ? null : clipMap!.GetValueOrDefault(id);
    }

    public List<AudioClipData> GetClipsByType(AudioType type) => audioClips.FindAll(entry => entry.audioType == type);

    public IReadOnlyList<AudioClipData> GetAllClipData() => audioClips.AsReadOnly();

    /// <summary>Of two entries with one id, the later wins.</summary>
    public void BuildClipMap()
    {
        clipMap = [];
        foreach (var entry in audioClips.Where(entry => !string.IsNullOrEmpty(entry.id)))
        {
            clipMap[entry.id!] = entry;
        }
    }

    public void LoadClips() => AudioDatabaseUtils.LoadClipsToDatabase(audioClips, folderPath, rolloffCurve, rolloffMode, curveType);

    public void RemoveMissingAudio() => AudioDatabaseUtils.RemoveMissing(audioClips);
}
