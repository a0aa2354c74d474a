namespace Featherbrain.Content;

/// <summary>How one run of the game is set up.</summary>
public sealed record AppOptions
{
    public int Seed { get; init; }

    /// <summary>Where progress and settings are kept; without one they last as long as the run.</summary>
    public string? DataFolder { get; init; }

    public ScriptingDefine Flavour { get; init; } = ScriptingDefine.Release;

    /// <summary>The two-letter code of the language to start in, until the player chooses one.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The host's chance to listen to the log and plug in its devices, before anything wakes.</summary>
    public Action<World>? Prepare { get; init; }
}
