using Stonewake.Content;

namespace Stonewake.Playtest;

/// <summary>Every move of the library compiles, whether or not anybody uses it yet.</summary>
public sealed class MoveCheck : ICheck
{
    public void Run(Report report)
    {
        string[] moves = [.. MoveLibrary.Groups.SelectMany(MoveLibrary.NamesIn)];
        Parallel.ForEach(moves, written => report.Attempt(written, () =>
        {
            string[] parts = written.Split('@');
            new Understudy(parts[1..]).Performer.Perform(parts[0]);
        }));
        report.Figure("moves", moves.Length);
    }
}
