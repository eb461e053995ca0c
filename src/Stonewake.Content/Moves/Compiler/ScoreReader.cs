/*
 * Reads a move into a Score, either key by key or by chaining the moves that its play names. Read
 * and Chain call each other: each named part is found through the performer, read and retimed by
 * its own timing, then mirrored if asked, and joined to the beats so far. The chain's own timing
 * is applied last, to the whole.
 */
namespace Stonewake.Content;

/// <summary>Spells a move out as a plain list of beats, following its chains, mirrors and retimings.</summary>
internal sealed class ScoreReader(Performer performer)
{
    private const string Mirror = "mirrored ";
    private const int DeepestNesting = 8;

    // A follow-up starts from the last blow's follow-through, already half wound.
    private const float FollowUpWindup = 0.75f;
    private const float ShortestFollowUp = 0.26f;
    private const float JoinSeconds = 0.14f;

    /// <summary>
    /// Any other word in a key goes to the pose reader, so a new beat word must be listed here too.
    /// </summary>
    private static readonly string[] BeatWords = ["in", "go", "hit", "mark", "nudge"];

    public static bool IsPlainName(string play) =>
        !play.Contains('+') && !play.StartsWith(Mirror, StringComparison.Ordinal);

    public Score Read(Move move, float? plane = null, int depth = 0)
    {
        // Depth starts at 0, so nine moves may nest and the tenth throws, before endless recursion
        // can exhaust the stack.
        if (depth > DeepestNesting) throw move.Source.Error("this move plays itself");

        // The outermost plane that is set wins: a chain's plane overrides those of its parts, and
        // 0 serves only when none is given.
        plane ??= move.Plane;
        Score score = move switch
        {
            { Keys: { Length: > 0 } keys } => new Score([.. keys.Select(key => ReadBeat(key, plane ?? 0))]),
            { Play: { } play } => Chain(play, plane, depth),
            _ => throw move.Source.Error("expected keys or play; a gait cannot be part of another move"),
        };
        return score.Length > 0 ? score.Retimed(move.Timing) : throw move.Source.Error("this move takes no time");
    }

    private Score Chain(Reference play, float? plane, int depth)
    {
        List<Beat> beats = [];
        foreach (string part in play.Name.Split('+', StringSplitOptions.TrimEntries))
        {
            bool mirrored = part.StartsWith(Mirror, StringComparison.Ordinal);
            Reference name = play with { Name = mirrored ? part[Mirror.Length..] : part };
            Score score = Read(performer.Find(name), plane, depth + 1);
            if (mirrored) score = new Score([.. score.Beats.Select(beat => beat.Mirrored(performer.Grip.IsPaired))]);
            if (beats.Count > 0)
            {
                // A closing return to the stance is dropped, with its time and marks, so that the
                // next part flows straight out of the blow.
                if (beats[^1].FromStance) beats.RemoveAt(beats.Count - 1);
                score = AsFollowUp(score);
            }

            beats.AddRange(score.Beats);
        }

        return new Score([.. beats]);
    }

    private static Score AsFollowUp(Score score)
    {
        Beat first = score.Beats[0];
        // Without a length of its own, this beat would replace the previous part's last key in
        // PoseTrack.
        first = first with { FromStance = true, Seconds = first.Seconds > 0 ? first.Seconds : JoinSeconds };
        score = new Score([first, .. score.Beats[1..]]);
        // A wind-up of 0.4 becomes 0.3, one of 0.3 stops at 0.26, and one of 0.2 is already short
        // enough to stay. It is measured after the join time has gone in.
        float windup = MathF.Max(score.Windup * FollowUpWindup, MathF.Min(score.Windup, ShortestFollowUp));
        return score.Retimed(new Timing { Windup = windup });
    }

    private Beat ReadBeat(Node key, float plane)
    {
        Node? Word(string word) => key.Entries.TryGetValue(word, out Entry entry) ? entry.Value : null;

        bool fromStance = Word("pose")?.Text == Performer.StanceName;
        // The stance is left out of the edit because the FromStance flag already makes PoseTrack
        // start from it.
        var posing = key.Entries.Where(word => !BeatWords.Contains(word.Key) && !(fromStance && word.Key == "pose"));
        float seconds = Word("in")?.As<float>() ?? throw key.Error("a key needs 'in', the seconds since the last");
        // Zero is allowed, and makes the key take the place of the one before.
        if (seconds < 0) throw key.Error("time cannot run backwards");

        return new Beat(seconds, performer.Poses.Read(posing, plane))
        {
            FromStance = fromStance,
            Nudge = performer.Poses.Read(Word("nudge")?.Entries ?? Enumerable.Empty<KeyValuePair<string, Entry>>()),
            Go = Word("go") switch
            {
                ListNode pair => new Vector3(pair.As<Vector2>().X, 0, pair.As<Vector2>().Y),
                var ahead => Vector3.UnitZ * (ahead?.As<float>() ?? 0),
            },
            Hits = OneOrMore<Limb>(Word("hit")),
            Marks = OneOrMore<Mark>(Word("mark")),
        };
    }

    private static T[] OneOrMore<T>(Node? node) => node switch
    {
        null => [],
        ListNode => node.As<T[]>(),
        _ => [node.As<T>()],
    };
}
