namespace Stonewake.Playtest;

/// <summary>Every resource can be made, and every template assembled.</summary>
public sealed class ResourceCheck : ICheck
{
    public void Run(Report report)
    {
        List<string> paths = [.. Resources.Paths];

        // On many threads at once, as background loading may do it.
        Parallel.ForEach(paths, path => report.Attempt(path, () => Resources.Load<object>(path)));
        foreach (string path in paths) report.Attempt(path, () => Resources.Load<Template>(path)?.Build());
        report.Figure("resources", paths.Count);
    }
}
