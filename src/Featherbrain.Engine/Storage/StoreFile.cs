namespace Featherbrain.Engine.Storage;

/// <summary>A store's file and the last good one before it. A kill at any moment leaves one of them whole.</summary>
internal sealed class StoreFile(DataFolder folder, string name)
{
    private readonly string path = folder.PathOf(name);
    private readonly string previousPath = folder.PathOf(name + ".previous");
    private readonly string draftPath = folder.PathOf(name + ".new");

    // A file that held a value of the wrong type must not become the last good one when it is mended.
    private bool isCurrentDamaged;

    /// <summary>The newest values that can be read.</summary>
    public Dictionary<string, object> Load()
    {
        Dictionary<string, object>? values = null;
        if (folder.TryRead(() => values = Read(path)) && values is null && File.Exists(path))
        {
            folder.TryWrite(() => ReadOrSetAside(path));
        }

        return values ?? LoadPrevious();
    }

    public Dictionary<string, object> LoadPrevious()
    {
        Dictionary<string, object>? values = null;
        folder.TryRead(() => values = Read(previousPath));
        return values ?? [];
    }

    /// <summary>Writes the changes (null deletes) over what is on disk now, so another copy of the game keeps its own keys.</summary>
    public bool TryApply(Dictionary<string, object?> changes)
    {
        return folder.TryWrite(() =>
        {
            var current = ReadOrSetAside(path);
            var values = current ?? ReadOrSetAside(previousPath) ?? [];
            var before = StoreJson.Format(values);
            foreach (var (key, value) in changes)
            {
                values.SetOrRemove(key, value);
            }

            var after = StoreJson.Format(values);
            if (current is null || !after.AsSpan().SequenceEqual(before))
            {
                Replace(after);
            }
        });
    }

    /// <summary>Keeps a copy of a file that is about to be repaired.</summary>
    public void KeepCopy()
    {
        if (File.Exists(path))
        {
            isCurrentDamaged = true;
            folder.TryWrite(() => File.Copy(path, FreeDamagedPath()));
        }
    }

    private static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return StoreJson.Parse(stream);
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        var values = Read(file);
        if (values is null && File.Exists(file))
        {
            var aside = FreeDamagedPath();
            File.Move(file, aside);
            Log.Warning($"{file} is damaged and was set aside as {aside}.");
        }

        return values;
    }

    private void Replace(byte[] content)
    {
        using (var draft = new FileStream(draftPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
        {
            draft.Write(content);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(path) && !isCurrentDamaged)
        {
            File.Replace(draftPath, path, previousPath);
        }
        else
        {
            File.Move(draftPath, path, overwrite: true);
        }

        isCurrentDamaged = false;
    }

    private string FreeDamagedPath()
    {
        var number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        return $"{path}.damaged-{number}";
    }
}
