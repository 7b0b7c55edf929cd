namespace Vantorin.Game;

/// <summary>What a store found when it was opened.</summary>
public enum StoreDamage
{
    None,

    /// <summary>The file was damaged, and the previous copy stands in for it.</summary>
    Restored,

    /// <summary>No good copy was left, so the store is empty.</summary>
    Lost,
}

public sealed partial class PlainStore
{
    private const int KeptNameDigits = 8;

    private readonly Queue<byte[]> copiesToKeep = [];

    /// <summary>Found again at every launch until a flush succeeds, so the player cannot miss being told.</summary>
    public StoreDamage Damage { get; private set; }

    /// <summary>The text under a key as of the flush before the last; empty when there is none or that copy is damaged.</summary>
    public string GetPrevious(string key)
    {
        try
        {
            return Read(previousPath) is { } bytes ? StoreFormat.Decode(bytes)?.GetValueOrDefault(key) ?? "" : "";
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return "";
        }
    }

    /// <summary>
    /// Copies the file and its previous copy to names that nothing overwrites, for a caller who cannot use what is in them.
    /// No flush goes through before the copies are safe.
    /// </summary>
    public void KeepAside() => Attempt(() =>
    {
        foreach (var bytes in new[] { Read(path), Read(previousPath) }.OfType<byte[]>())
            copiesToKeep.Enqueue(bytes);
        WriteKeptCopies();
    });

    private Dictionary<string, string> Open()
    {
        var found = Load(path);
        fileIsGood = found is not null;
        // A missing file is no damage: it is the first launch, or a flush was cut short between its two renames.
        found ??= Load(previousPath);
        if (copiesToKeep.Count > 0)
        {
            Damage = found is null ? StoreDamage.Lost : StoreDamage.Restored;
            Log.Error($"{path} is damaged and is kept aside; its entries are {Damage}");
            Attempt(WriteKeptCopies);
        }
        return found ?? [];
    }

    private Dictionary<string, string>? Load(string file)
    {
        if (Read(file) is not { } bytes)
            return null;
        var found = StoreFormat.Decode(bytes);
        if (found is null)
            copiesToKeep.Enqueue(bytes);
        return found;
    }

    // Named after its content, so the same damage is kept once and other damage never replaces it.
    private void WriteKeptCopies()
    {
        while (copiesToKeep.TryPeek(out var bytes))
        {
            disk.Write(draftPath, bytes);
            disk.Rename(draftPath, Path.ChangeExtension(path, $"damaged-{StoreFormat.Checksum(bytes)[..KeptNameDigits]}"));
            copiesToKeep.Dequeue();
        }
    }

    private static byte[]? Read(string file) => Path.Exists(file) ? File.ReadAllBytes(file) : null;
}
