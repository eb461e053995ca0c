namespace Stonewake.Engine;

/// <summary>
/// Preferences in one file, with the version before it kept beside it. Each is written to a new file, forced out and
/// renamed over the old one, so that at every instant both are whole: the old version or the new.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore
{
    private const string CurrentName = "preferences.json", PreviousName = "preferences.previous.json";

    /// <summary>A real save is a few kilobytes. Anything longer than this is no save, and is not read to its end.</summary>
    private const int LongestFile = 16 << 20;

    private readonly string folder;
    private readonly Disk disk;
    private readonly FileStream claim;
    private bool isFailing;

    /// <summary>The file that the values came from, as it was read, until it has been kept aside if it must be.</summary>
    private (string Name, byte[] Bytes)? loaded;

    private SaveRecovery? recovery;
    private bool mustKeepLoaded;
    private Func<IReadOnlyDictionary<string, object>, bool> isWhole = _ => false;

    /// <summary>Claims the folder until it is disposed of, or its process ends.</summary>
    /// <exception cref="StorageException">Another process holds the folder, or it cannot be written.</exception>
    public PreferenceFile(string folder) : this(folder, new Disk()) { }

    internal PreferenceFile(string folder, Disk disk)
    {
        (this.folder, this.disk) = (folder, disk);
        try
        {
            Directory.CreateDirectory(folder);
            string marker = Path.Combine(folder, "in-use");
            claim = new FileStream(marker, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (StorageFaults.IsLockHeld(fault))
        {
            throw new StorageException(
                Refusal.AlreadyRunning, StorageFault.Other, folder,
                $"Stonewake is already running with the saved games in {folder}.", fault);
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            throw FileOnTheWay(folder) is { } file
                ? new StorageException(
                    Refusal.FileInPlace, StorageFault.Other, folder,
                    $"Stonewake cannot save while a file stands where a folder belongs: {file}.", fault, file)
                : Refused(Refusal.CannotWrite, fault);
        }

        try
        {
            // The marker of an earlier run opens even where nothing can be written any more.
            disk.Probe(Draft(CurrentName));
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            claim.Dispose();
            throw Refused(Refusal.CannotWrite, fault);
        }

        // Every save would fail on it, and setting a folder aside could hide whatever the player keeps in it.
        if (new[] { CurrentName, PreviousName }.FirstOrDefault(name => Directory.Exists(Path.Combine(folder, name)))
            is { } inPlace)
        {
            claim.Dispose();
            throw new StorageException(
                Refusal.FolderInPlace, StorageFault.Other, folder,
                $"Stonewake cannot save while a folder stands where its file {inPlace} belongs in {folder}.", null,
                inPlace);
        }
    }

    private string Current => Path.Combine(folder, CurrentName);

    private string Previous => Path.Combine(folder, PreviousName);

    public StoredPreferences Load()
    {
        List<SetAsideFile> setAside = [];
        Dictionary<string, object>? values = ReadOrSetAside(CurrentName, setAside);
        bool loadedPrevious = values is null && (values = ReadOrSetAside(PreviousName, setAside)) is not null;
        recovery = setAside.Count > 0 ? new SaveRecovery(folder, setAside, loadedPrevious) : null;
        return new StoredPreferences(values ?? [], recovery);
    }

    public SaveRecovery? KeepLoaded(Func<IReadOnlyDictionary<string, object>, bool> isWhole)
    {
        (mustKeepLoaded, this.isWhole) = (true, isWhole);
        try
        {
            KeepLoadedNow();
            return recovery;
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            // The next save tries again, and fails with its notice while the file cannot be kept.
            return null;
        }
    }

    public FlushFailure? TrySave(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            KeepLoadedNow();

            // A start would set such a file aside, and every start after it the next one: the file on disk stays.
            byte[] bytes = PreferenceFormat.Write(values);
            if (bytes.Length > LongestFile)
            {
                if (!isFailing) Log.Error($"Progress was not saved in {folder}: it would be {bytes.Length} bytes long.");
                isFailing = true;
                return new FlushFailure(StorageFault.TooLong, folder);
            }

            disk.Write(Draft(CurrentName), bytes);
            if (File.Exists(Current))
            {
                disk.Write(Draft(PreviousName), disk.Read(Current));
                disk.Rename(Draft(PreviousName), Previous);
            }

            disk.Rename(Draft(CurrentName), Current);
            disk.Settle(folder);
            isFailing = false;
            return null;
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            if (!isFailing) Log.Error($"Progress could not be saved in {folder}: {fault.Message}");
            isFailing = true;
            return new FlushFailure(StorageFaults.Classify(fault), folder);
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>The whole files as they stand, without claiming the folder or setting anything aside.</summary>
    public static Dictionary<string, object>? Peek(string folder)
    {
        try
        {
            return Read(Path.Combine(folder, CurrentName)) ?? Read(Path.Combine(folder, PreviousName));
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            return null;
        }

        static Dictionary<string, object>? Read(string path) =>
            File.Exists(path) && new Disk().ReadAtMost(path, LongestFile) is { } bytes
                ? PreferenceFormat.Read(bytes)
                : null;
    }

    /// <summary>The values of a whole file; a file that is anything else is set aside under a new name.</summary>
    /// <exception cref="StorageException">The file cannot be read.</exception>
    private Dictionary<string, object>? ReadOrSetAside(string name, List<SetAsideFile> setAside)
    {
        string path = Path.Combine(folder, name);
        try
        {
            if (!File.Exists(path)) return null;

            byte[]? bytes = disk.ReadAtMost(path, LongestFile);
            if (bytes is not null && PreferenceFormat.Read(bytes) is { } values)
            {
                loaded = (name, bytes);
                return values;
            }

            string aside = FreeName(path);
            File.Move(path, aside);
            Log.Warning($"A damaged file of saved games was set aside as {aside}.");
            setAside.Add(new SetAsideFile(name, Path.GetFileName(aside)));
            return null;
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            // Starting afresh would write over a file that may be perfectly good.
            throw Refused(Refusal.CannotRead, fault, name);
        }
    }

    /// <summary>
    /// Writes the loaded file under a name of its own, unless this run or an earlier one kept it already. The backup
    /// beside it is the last save whose values all passed, if they do: the next saves would turn it over, so it is kept
    /// first, under a name that says so.
    /// </summary>
    private void KeepLoadedNow()
    {
        if (!mustKeepLoaded || loaded is not var (name, bytes)) return;

        SetAsideFile? lastGood = null;
        if (name == CurrentName && WholeBackup() is { } backup)
        {
            lastGood = new(PreviousName, KeepCopy(PreviousName, backup, "good", "The last save whose values all passed"));
        }

        var file = new SetAsideFile(
            name, KeepCopy(name, bytes, "damaged", "A file of saved games with a value that failed its check"));
        loaded = null;
        recovery = (recovery ?? new SaveRecovery(folder, [], LoadedPrevious: false)) with
        {
            Kept = file,
            LastGood = lastGood,
        };
    }

    /// <summary>The backup as it is, if it is a whole file whose values all pass; null if it is anything else.</summary>
    private byte[]? WholeBackup()
    {
        try
        {
            return File.Exists(Previous) && disk.ReadAtMost(Previous, LongestFile) is { } bytes
                && PreferenceFormat.Read(bytes) is { } values && isWhole(values)
                    ? bytes
                    : null;
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            // A backup that cannot be read is no save to go back to; saving goes on without it.
            return null;
        }
    }

    /// <summary>The name of a copy of a file, made now unless one with the same bytes was made already.</summary>
    private string KeepCopy(string name, byte[] bytes, string mark, string what)
    {
        string? kept = Directory.GetFiles(folder, $"{name}.{mark}-*").FirstOrDefault(
            each => new FileInfo(each).Length == bytes.Length && File.ReadAllBytes(each).SequenceEqual(bytes));
        if (kept is null)
        {
            kept = FreeName(Path.Combine(folder, name), mark);
            disk.Write(Draft("kept.json"), bytes);
            disk.Rename(Draft("kept.json"), kept);
            disk.Settle(folder);
            Log.Warning($"{what} was kept as {kept}.");
        }

        return Path.GetFileName(kept);
    }

    private static string FreeName(string path, string mark = "damaged") =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{mark}-{n}")
            .First(each => !Path.Exists(each) && new FileInfo(each).LinkTarget is null);

    /// <summary>The nearest file on the path to the folder, where a folder belongs; null if there is none.</summary>
    private static string? FileOnTheWay(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path)) return null;
            if (File.Exists(path)) return path;
        }

        return null;
    }

    private string Draft(string name) => Path.Combine(folder, Path.ChangeExtension(name, ".new.json"));

    private StorageException Refused(Refusal refusal, Exception fault, string? file = null)
    {
        string doing = refusal == Refusal.CannotRead ? "read" : "write to";
        return new StorageException(
            refusal, StorageFaults.Classify(fault), folder,
            $"Stonewake cannot {doing} the saved games in {folder}: {fault.Message}", fault, file);
    }
}
