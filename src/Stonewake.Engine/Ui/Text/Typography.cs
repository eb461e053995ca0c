namespace Stonewake.Engine;

public enum Typeface { Body, Strong, Title }

/// <summary>What a host knows about its fonts.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(Typeface typeface, int character);
}

/// <summary>What all texts share: the fonts' measurements and the language that chooses between fonts.</summary>
public static class Typography
{
    /// <summary>Until a host supplies real ones, widths are estimated.</summary>
    public static IFontMetrics Metrics
    {
        get;
        set => (field, Edition) = (value, Edition + 1);
    } = new EstimatedMetrics();

    /// <summary>A tag such as "ja" or "zh-Hant". A Han character's shape depends on the language.</summary>
    public static string Language
    {
        get;
        set => (field, Edition) = (value, Edition + 1);
    } = "en";

    /// <summary>Counts the changes that make every text lay itself out again.</summary>
    internal static int Edition { get; private set; }

    /// <summary>For a test, whose measurements must not depend on the machine's fonts.</summary>
    internal static void Estimate() => Metrics = new EstimatedMetrics();

    private sealed class EstimatedMetrics : IFontMetrics
    {
        public float Advance(Typeface typeface, int character) => LineBreaks.IsWide(character) ? 1 : 0.55f;
    }
}
