namespace Stonewake.Engine;

/// <summary>
/// Preferences in one file, with the version before it kept beside it. Each is written to a new file, forced out and
/// renamed over the old one, so that at every instant both are whole: the old version or the new.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore
{
    private const string CurrentName = "preferences.json", PreviousName = "preferences.previous.json";

    private readonly string folder;
    private readonly Disk disk;
    private readonly FileStream claim;
    private bool isFailing;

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
            throw Refused(Refusal.CannotWrite, fault);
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
    }

    private string Current => Path.Combine(folder, CurrentName);

    private string Previous => Path.Combine(folder, PreviousName);

    public StoredPreferences Load()
    {
        try
        {
            List<SetAsideFile> setAside = [];
            Dictionary<string, object>? values = ReadOrSetAside(Current, setAside);
            bool loadedPrevious = values is null && (values = ReadOrSetAside(Previous, setAside)) is not null;
            return new StoredPreferences(
                values ?? [], setAside.Count > 0 ? new SaveRecovery(folder, setAside, loadedPrevious) : null);
        }
        catch (Exception fault) when (StorageFaults.IsDiskFault(fault))
        {
            // Starting afresh would write over a file that may be perfectly good.
            throw Refused(Refusal.CannotRead, fault);
        }
    }

    public FlushFailure? TrySave(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            disk.Write(Draft(CurrentName), PreferenceFormat.Write(values));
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
            File.Exists(path) ? PreferenceFormat.Read(File.ReadAllBytes(path)) : null;
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path, List<SetAsideFile> setAside)
    {
        if (!File.Exists(path)) return null;
        if (PreferenceFormat.Read(File.ReadAllBytes(path)) is { } values) return values;

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}").First(each => !File.Exists(each));
        File.Move(path, aside);
        Log.Warning($"A damaged file of saved games was set aside as {aside}.");
        setAside.Add(new SetAsideFile(Path.GetFileName(path), Path.GetFileName(aside)));
        return null;
    }

    private string Draft(string name) => Path.Combine(folder, Path.ChangeExtension(name, ".new.json"));

    private StorageException Refused(Refusal refusal, Exception fault)
    {
        string doing = refusal == Refusal.CannotRead ? "read" : "write to";
        return new StorageException(
            refusal, StorageFaults.Classify(fault), folder,
            $"Stonewake cannot {doing} the saved games in {folder}: {fault.Message}", fault);
    }
}
