namespace Stonewake.Game;

/// <summary>The slow motion of one finisher or grab. Times are real seconds after the blow.</summary>
public sealed class CameraSetting
{
    /// <summary>When normal speed returns. Nothing else brings it back, so this must not exceed the total.</summary>
    public float fSlowTime;

    public float fSlowScale;

    /// <summary>When the fighters are put back.</summary>
    public float fTotalTime;
}
