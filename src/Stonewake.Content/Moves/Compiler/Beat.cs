namespace Stonewake.Content;

/// <summary>One key of a move, with the stretch of time that leads up to it.</summary>
internal sealed record Beat(float Seconds, PoseEdit Edit)
{
    /// <summary>Whether it starts from the performer's stance rather than from the key before.</summary>
    public bool FromStance { get; init; }

    /// <summary>Added to this key alone.</summary>
    public PoseEdit Nudge { get; init; } = new();

    /// <summary>Ground covered on the way.</summary>
    public Vector3 Go { get; init; }

    /// <summary>What can hurt on the way.</summary>
    public Limb[] Hits { get; init; } = [];

    public Mark[] Marks { get; init; } = [];

    /// <summary>Whether this is what the move is for: before it is wind-up, and after it recovery.</summary>
    public bool Acts => Hits.Length > 0 || Marks.Any(mark => mark is Mark.Release or Mark.Impact or Mark.Blow);

    public Beat Mirrored(bool swapHands) => this with
    {
        Edit = Edit.Mirrored(swapHands),
        Nudge = Nudge.Mirrored(swapHands),
        Go = Go with { X = -Go.X },
        Hits = [.. Hits.Select(limb => limb switch
        {
            Limb.Right when swapHands => Limb.Left,
            Limb.Left when swapHands => Limb.Right,
            Limb.RightFoot => Limb.LeftFoot,
            Limb.LeftFoot => Limb.RightFoot,
            _ => limb,
        })],
    };
}
