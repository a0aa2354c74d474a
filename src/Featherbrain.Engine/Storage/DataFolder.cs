namespace Featherbrain.Engine.Storage;

/// <summary>The folder that holds the player's files. Trouble with the disk is reported once and never stops the game.</summary>
public sealed class DataFolder(string location)
{
    private const string LockName = ".lock";
    private const int LockAttempts = 250;

    private bool hasWarned;

    public string Location { get; } = Path.GetFullPath(location, Environment.CurrentDirectory);

    /// <summary>Where this operating system expects an application to keep its data.</summary>
    public static string DefaultLocation(string application)
    {
        var kind = OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
        return Path.Combine(Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify), application);
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Runs file work that only reads; false when the disk refused.</summary>
    public bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"Can't use the data folder {Location}, so progress may not be kept: {error.Message}");
            }

            return false;
        }
    }

    /// <summary>Runs file work while other copies of the game are locked out; false when the disk refused.</summary>
    public bool TryWrite(Action write)
    {
        return TryRead(() =>
        {
            Directory.CreateDirectory(Location);
            using var held = Lock();
            write();
        });
    }

    // The system lets go of the lock when its holder dies, so a killed game leaves nothing to clean up.
    private FileStream Lock()
    {
        var path = PathOf(LockName);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(path))
            {
                Thread.Sleep(1);
            }
        }
    }
}
