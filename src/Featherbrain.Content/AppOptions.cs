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

    /// <summary>The kind of machine the services behave as. The window stands in for a phone.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    /// <summary>Whether the game starts in the loading scene, as a player sees it, or builds the zoo at once.</summary>
    public bool StartsInLoadingScene { get; init; }

    /// <summary>The host's chance to listen to the log and plug in its devices, before anything wakes.</summary>
    public Action<World>? Prepare { get; init; }
}
