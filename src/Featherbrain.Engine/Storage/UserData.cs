namespace Featherbrain.Engine.Storage;

/// <summary>What outlives a run: the save store and the preferences. Both stay in memory until a folder is opened.</summary>
public sealed class UserData : WorldSystem
{
    private DataFolder? folder;
    private KeyValueStore saves = new();
    private KeyValueStore preferences = new();

    /// <summary>Null while nothing is kept on disk.</summary>
    public static DataFolder? Folder => Current.folder;

    /// <summary>The player's progress and settings.</summary>
    public static KeyValueStore Saves => Current.saves;

    /// <summary>What the application remembers about itself, such as the language.</summary>
    public static KeyValueStore Preferences => Current.preferences;

    private static UserData Current => World.Current.Get<UserData>();

    public static void Open(string location)
    {
        var data = Current;
        data.folder = new DataFolder(location);
        data.saves = new KeyValueStore(data.folder, "save.json");
        data.preferences = new KeyValueStore(data.folder, "preferences.json");
    }
}
