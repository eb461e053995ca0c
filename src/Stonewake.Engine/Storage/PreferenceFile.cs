namespace Stonewake.Engine;

/// <summary>Preferences in one file, which is always whole, with the version before it kept beside it.</summary>
public sealed class PreferenceFile : IPreferenceStore
{
    private readonly string folder;
    private readonly Disk disk;
    private readonly FileStream claim;
    private bool isFailing;

    /// <summary>Claims the folder until it is disposed of, or its process ends.</summary>
    public PreferenceFile(string folder) : this(folder, new Disk()) { }

    internal PreferenceFile(string folder, Disk disk)
    {
        (this.folder, this.disk) = (folder, disk);
        string claimPath = Path.Combine(folder, "in-use");
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(claimPath))
        {
            throw new StorageException($"Stonewake is already running with the saved games in {folder}.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            throw Unusable(fault);
        }
    }

    private string Current => Path.Combine(folder, "preferences.json");

    private string Previous => Path.Combine(folder, "preferences.previous.json");

    private string Unfinished => Path.Combine(folder, "preferences.new.json");

    public Dictionary<string, object> Load()
    {
        try
        {
            return ReadOrSetAside(Current) ?? ReadOrSetAside(Previous) ?? [];
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Starting afresh would write over a file that may be perfectly good.
            throw Unusable(fault);
        }
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            disk.Write(Unfinished, PreferenceFormat.Write(values));
            if (File.Exists(Current)) disk.Copy(Current, Previous);
            disk.Rename(Unfinished, Current);
            disk.Settle(folder);
            isFailing = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (!isFailing) Log.Error($"Progress could not be saved in {folder}: {fault.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    public void Dispose() => claim.Dispose();

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path)) return null;
        if (PreferenceFormat.Read(File.ReadAllBytes(path)) is { } values) return values;

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}").First(each => !File.Exists(each));
        File.Move(path, aside);
        Log.Warning($"A damaged file of saved games was set aside as {aside}.");
        return null;
    }

    private StorageException Unusable(Exception fault) =>
        new($"Stonewake cannot use the saved games in {folder}: {fault.Message}", fault);
}
