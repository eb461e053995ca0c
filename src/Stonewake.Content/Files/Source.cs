namespace Stonewake.Content;

/// <summary>A line of a file under content/.</summary>
public readonly record struct Source(string File, int Line)
{
    public ContentException Error(string message) => new(this, message);

    public override string ToString() => File is null ? "(code)" : $"content/{File}:{Line}";
}

/// <summary>A mistake in a content file, told as "file:line: what is wrong".</summary>
public sealed class ContentException(Source source, string message) : Exception($"{source}: {message}");
