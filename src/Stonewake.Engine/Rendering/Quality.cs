namespace Stonewake.Engine;

public enum QualityLevel { Low, High }

/// <summary>How much work a picture may take. The low level has blob shadows, and fewer passes and pixels.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.High;
}
