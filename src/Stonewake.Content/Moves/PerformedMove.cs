namespace Stonewake.Content;

/// <summary>A move as one performer does it: the clip, and when its phases fall, for events to be hung on.</summary>
public sealed record PerformedMove(Clip Clip)
{
    /// <summary>In time order. A blow with both hands is two strikes at one time.</summary>
    public IReadOnlyList<Strike> Strikes { get; init; } = [];

    public IReadOnlyList<Footfall> Footfalls { get; init; } = [];

    public IReadOnlyList<(Mark Mark, float Time)> Marks { get; init; } = [];

    /// <summary>When the follow-through is over and something else could begin.</summary>
    public float Recovery { get; init; }

    /// <summary>The first time of a mark, if the move has it.</summary>
    public float? FirstTimeOf(Mark mark) => All(mark).Cast<float?>().FirstOrDefault();

    public IEnumerable<float> All(Mark mark) => Marks.Where(each => each.Mark == mark).Select(each => each.Time);
}

/// <summary>One blow.</summary>
/// <param name="WindUp">When the body starts to prepare it.</param>
/// <param name="Commit">When it is too late to turn after the target.</param>
/// <param name="Reach">
/// How far from the move's starting place it gets along the line of attack; behind is negative.
/// </param>
public readonly record struct Strike(Limb Limb, float WindUp, float Commit, float Open, float Close, float Reach = 0);

public readonly record struct Footfall(float Time, bool IsLeft);

/// <summary>What a strike is made with: a hand and whatever it holds, a foot, or the whole body.</summary>
public enum Limb { Right, Left, RightFoot, LeftFoot, Body }

/// <summary>A moment of a move that the rules may want to know of.</summary>
public enum Mark
{
    /// <summary>A shot, a throw, a spell or a blessing leaves the hand.</summary>
    Release,

    /// <summary>The weapon or the body hits the ground.</summary>
    Impact,

    /// <summary>A helpless victim is taken hold of.</summary>
    Seize,

    /// <summary>The wound of a grab or a finisher.</summary>
    Blow,

    Charged,

    /// <summary>An evasion's untouchable stretch begins.</summary>
    Safe,

    /// <summary>It ends.</summary>
    Exposed,

    /// <summary>A guard is up.</summary>
    Guard,

    /// <summary>It comes down.</summary>
    Lower,

    /// <summary>Beaten to the knees.</summary>
    Kneel,

    /// <summary>Toppling.</summary>
    Fall,

    /// <summary>Flat on the ground.</summary>
    Down,

    /// <summary>Starting to get up.</summary>
    Rise,

    /// <summary>Sets <see cref="PerformedMove.Recovery"/>.</summary>
    Free,
}
