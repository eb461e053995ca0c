namespace Stonewake.Tests;

/// <summary>Cuts the power in one step of a save, leaving each file as far as it was written; or fails every try.</summary>
internal sealed class FailingDisk : Disk
{
    private int stepsLeft = -1;
    private Exception? fault, always, onRead;

    /// <summary>The saves begun.</summary>
    public int Tries { get; private set; }

    public void FailAt(int step, Exception with) => (stepsLeft, fault) = (step, with);

    public void FailAlways(Exception? with) => always = with;

    /// <summary>Turns away every read of a whole save file.</summary>
    public void FailReads(Exception? with) => onRead = with;

    public override void Write(string path, byte[] bytes)
    {
        if (path.EndsWith("preferences.new.json", StringComparison.Ordinal)) Tries++;
        if (always is not null) throw always;

        using var stream = new FileStream(path, FileMode.Create);
        Step();
        stream.Write(bytes.AsSpan(0, bytes.Length / 2));
        stream.Flush();
        Step();
        stream.Write(bytes.AsSpan(bytes.Length / 2));
        stream.Flush();
        Step();
        stream.Flush(flushToDisk: true);
    }

    public override byte[] Read(string path)
    {
        Step();
        return base.Read(path);
    }

    public override byte[]? ReadAtMost(string path, int limit) =>
        onRead is null ? base.ReadAtMost(path, limit) : throw onRead;

    public override void Rename(string from, string to)
    {
        Step();
        base.Rename(from, to);
    }

    public override void Settle(string folder) => Step();

    public override void Probe(string path)
    {
        if (always is not null) throw always;
        base.Probe(path);
    }

    private void Step()
    {
        if (stepsLeft-- == 0) throw fault!;
    }
}
