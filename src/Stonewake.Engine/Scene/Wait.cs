namespace Stonewake.Engine;

/// <summary>What a sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly long notBeforeFrame;
    private readonly double gameDeadline;
    private readonly double realDeadline;
    private readonly Func<bool>? condition;

    private Wait(
        bool skipFrame, double game = 0, double real = 0, Func<bool>? condition = null, Sequence? awaited = null)
    {
        notBeforeFrame = skipFrame ? Time.Frame + 1 : 0;
        (gameDeadline, realDeadline, this.condition, Awaited) = (game, real, condition, awaited);
    }

    /// <summary>Until the next frame, even in a pause.</summary>
    public static Wait Frame => new(skipFrame: true);

    internal Sequence? Awaited { get; }

    internal bool IsOver =>
        Time.Frame >= notBeforeFrame && Time.Now >= gameDeadline && Time.Real >= realDeadline
        && Awaited is not { IsRunning: true } && (condition is null || condition());

    /// <summary>Game seconds, which stand still in a pause; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(skipFrame: true, game: Time.Now + seconds);

    /// <summary>Seconds that pass whatever the time scale; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(skipFrame: true, real: Time.Real + seconds);

    /// <summary>Tested at once and then every frame, so a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(skipFrame: false, condition: condition);

    /// <summary>Until another sequence has ended; the waiting one goes on in that same frame.</summary>
    public static implicit operator Wait(Sequence sequence) => new(skipFrame: false, awaited: sequence);
}
