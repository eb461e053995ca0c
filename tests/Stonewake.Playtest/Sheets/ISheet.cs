namespace Stonewake.Playtest;

/// <summary>One kind of picture sheet. It starts in an empty world with the content installed.</summary>
public interface ISheet
{
    /// <summary>What follows "sheet" on the command line.</summary>
    string Name { get; }

    void Make(SheetOrder order);
}

/// <param name="Subject">The word after the kind, if any: which figure, effect or screen.</param>
public sealed record SheetOrder(string? Subject, int? Language, string Folder, Report Report)
{
    /// <summary>Whether screens are drawn in the narrow and the wide window as well.</summary>
    public bool AllShapes { get; init; }

    public int FileCount { get; private set; }

    /// <summary>Whether a name holds one of the subject's words, which commas separate, or there is none.</summary>
    public bool Wants(string name) =>
        (Subject ?? "").Split(',').Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Where to write one more file.</summary>
    public string NewFile(string name)
    {
        Directory.CreateDirectory(Folder);
        FileCount++;
        string path = Path.Combine(Folder, name);
        Report.Say(path);
        return path;
    }

    public void Save(ContactSheet sheet, string name) => sheet.Save(NewFile($"{name}.png"));

    public void Save(Texture picture, string name) => Studio.Save(picture, NewFile($"{name}.png"));
}
