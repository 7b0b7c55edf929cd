namespace Vantorin.Game;

/// <summary>
/// Texts by key, in one file with its previous good copy beside it. Changes stay in memory until <see cref="Flush"/>; killed at any
/// point of that, the store opens wholly old or wholly new.
/// </summary>
public sealed partial class PlainStore
{
    private readonly Disk disk;
    private readonly string path, previousPath, draftPath;
    private readonly Dictionary<string, string> entries;
    private bool changed;

    // False while the file is missing or damaged: only a good file may take the place of the previous copy.
    private bool fileIsGood;

    /// <exception cref="LaunchException">The file is there but the system refuses to read it.</exception>
    public PlainStore(string path) : this(path, new Disk()) { }

    internal PlainStore(string path, Disk disk)
    {
        this.disk = disk;
        (this.path, previousPath, draftPath) = ($"{path}.store", $"{path}.previous", $"{path}.draft");
        try
        {
            entries = Open();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            var unreadable = this.path;
            throw new LaunchException($"The file {unreadable} cannot be read: {failure.Message}", failure)
            {
                Telling = language => Caption.SaveFileUnreadable.In(language, unreadable),
            };
        }
    }

    /// <summary>The text under a key; empty when there is none.</summary>
    public string Get(string key) => entries.GetValueOrDefault(key, "");

    public void Set(string key, string text)
    {
        changed |= Get(key) != text;
        entries[key] = text;
    }

    /// <summary>Writes the changes to disk. False if that failed: the old file is whole, and the next flush tries again.</summary>
    public bool Flush() => !changed || Attempt(() =>
    {
        WriteKeptCopies();
        disk.Write(draftPath, StoreFormat.Encode(entries));
        if (fileIsGood && File.Exists(path))
            disk.Rename(path, previousPath);
        disk.Rename(draftPath, path);
        (fileIsGood, changed) = (true, false);
    });

    /// <summary>Deletes every entry, on disk at once, and the previous copy with them. False if the disk refused.</summary>
    public bool Clear()
    {
        entries.Clear();
        Damage = StoreDamage.None;
        (fileIsGood, changed) = (false, true);
        return Attempt(() =>
        {
            disk.Delete(draftPath);
            // The previous copy goes first: left alone by a crash, it would be taken for the store.
            disk.Delete(previousPath);
            disk.Delete(path);
        });
    }

    private bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Error($"Could not write {path}: {failure.Message}");
            return false;
        }
    }
}
