/*
 * Keeps the list of sequences that Start fills and the once-a-frame Advance works through.
 * Stopping only clears a sequence's running flag; Advance drops the ended ones after its pass, so
 * indexes hold still during it.
 */
namespace Stonewake.Engine;

/// <summary>All running sequences, advanced in the order in which they began.</summary>
internal static class Sequences
{
    private static readonly List<Sequence> Running = [];

    public static Sequence Start(Component owner, Routine steps)
    {
        var sequence = new Sequence(owner, steps);
        Running.Add(sequence);
        sequence.Advance();
        return sequence;
    }

    public static void Advance()
    {
        // A step may start another sequence, which appends to the list; an index loop allows that,
        // where foreach would throw.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning) Running[i].Advance();
        }

        Running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public static void StopAllOf(Component owner)
    {
        foreach (Sequence sequence in Running)
        {
            if (sequence.Owner == owner) sequence.Stop();
        }
    }

    public static void StopAllOn(SceneObject sceneObject)
    {
        if (sceneObject.Components.Count == 0) return;

        foreach (Sequence sequence in Running)
        {
            if (sequence.Owner.Owner == sceneObject) sequence.Stop();
        }
    }

    public static void Reset() => Running.Clear();
}
