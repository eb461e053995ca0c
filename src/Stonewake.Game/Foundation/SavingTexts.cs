namespace Stonewake.Game;

/// <summary>What the player is told when progress cannot be kept, was damaged, or stops the game starting.</summary>
public static class SavingTexts
{
    public const int CannotSave = 1901, Folder = 1906;
    public const int SetAsideOne = 1907, SetAsideBoth = 1919, DamagedOne = 1908, DamagedBoth = 1909;
    public const int LoadedPrevious = 1910, LoadedNone = 1911, KeptAfterCheck = 1921;
    public const int KeptOne = 1922, SetAsideAndKept = 1923;
    public const int AlreadyRunning = 1912, OtherCopy = 1913, CannotStart = 1914, CannotWrite = 1915, CannotRead = 1916;
    public const int FolderInPlace = 1920, FileInPlace = 1924, LastGood = 1926;

    /// <summary>Why a file could not be written, and why one could not be read, in the order of the faults.</summary>
    private static readonly int[] WriteFaults = [1902, 1903, 1904, 1905, 1925];

    private static readonly int[] ReadFaults = [1917, 1903, 1904, 1918, 1918];

    /// <summary>Why saving fails, and the folder, a line each.</summary>
    public static string Failure(FlushFailure failure) =>
        Lines(Translation.GetStr(WriteFaults[(int)failure.Fault]), Translation.Format(Folder, failure.Folder));

    /// <summary>A file kept after a failed check was not damaged, so the heading says it was kept, not set aside.</summary>
    public static int Heading(SaveRecovery recovery) => (recovery.SetAside.Count, recovery.Kept) switch
    {
        (0, not null) => KeptOne,
        (_, not null) => SetAsideAndKept,
        (1, null) => SetAsideOne,
        _ => SetAsideBoth,
    };

    /// <summary>
    /// Which files were set aside under which names and what was loaded instead; which file was kept because a value
    /// in it failed its check; and the folder.
    /// </summary>
    public static string Message(SaveRecovery recovery)
    {
        List<string> lines = [];
        IReadOnlyList<SetAsideFile> files = recovery.SetAside;
        if (files.Count > 0)
        {
            lines.Add(files.Count > 1
                ? Translation.Format(DamagedBoth, files[0].NewName, files[1].NewName)
                : Translation.Format(DamagedOne, files[0].Name, files[0].NewName));
            lines.Add(Translation.GetStr(recovery.LoadedPrevious ? LoadedPrevious : LoadedNone));
        }

        if (recovery.Kept is { } kept)
        {
            lines.Add(Translation.Format(KeptAfterCheck, kept.Name, kept.NewName, Slots(recovery.FailedKeys)));
            if (recovery.LastGood is { } lastGood) lines.Add(Translation.Format(LastGood, lastGood.NewName));
        }

        lines.Add(Translation.Format(Folder, recovery.Folder));
        return Lines([.. lines]);
    }

    public static int Heading(StorageException refusal) =>
        refusal.Refusal == Refusal.AlreadyRunning ? AlreadyRunning : CannotStart;

    public static string Message(StorageException refusal)
    {
        string folder = Translation.Format(Folder, refusal.Folder);
        return refusal.Refusal switch
        {
            Refusal.AlreadyRunning => Lines(Translation.GetStr(OtherCopy), folder),
            Refusal.CannotWrite => Lines(Translation.GetStr(CannotWrite), Why(WriteFaults), folder),
            Refusal.FolderInPlace => Lines(Translation.Format(FolderInPlace, refusal.File ?? ""), folder),
            Refusal.FileInPlace => Lines(Translation.Format(FileInPlace, refusal.File ?? ""), folder),
            _ => Lines(Translation.Format(CannotRead, refusal.File ?? ""), Why(ReadFaults), folder),
        };

        string Why(int[] faults) => Translation.GetStr(faults[(int)refusal.Fault]);
    }

    /// <summary>
    /// The language to refuse in, before any preferences are open: the player's own choice where the saved games can
    /// still be read, else the system's.
    /// </summary>
    public static eLocalizationType LanguageOf(StorageException refusal) =>
        PreferenceFile.Peek(refusal.Folder)?.GetValueOrDefault(SettingKey.LanguageType) is int stored
        && Translation.IsLanguage((eLocalizationType)stored)
            ? (eLocalizationType)stored
            : TopSingleTone.LanguageFor(Application.SystemLanguage);

    private static string Lines(params string[] lines) => string.Join('\n', lines);

    /// <summary>The slots whose keys these are, numbered as the slots page numbers them.</summary>
    private static string Slots(IReadOnlyList<string> keys) =>
        string.Join(", ", keys.Select(key => key.Split('_')[0]).Distinct().Order()
            .Select(slot => slot switch { "0" => "I", "1" => "II", "2" => "III", _ => slot }));
}
