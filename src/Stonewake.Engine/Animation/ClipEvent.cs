namespace Stonewake.Engine;

/// <summary>A call, at a time in seconds, to a public method that takes the text, the number or nothing.</summary>
public readonly record struct ClipEvent(float Time, string Method, int Number = 0, string? Text = null)
{
    public ClipEvent(float time, string method, string text) : this(time, method, 0, text) { }
}
