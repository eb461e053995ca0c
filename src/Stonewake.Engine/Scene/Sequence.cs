namespace Stonewake.Engine;

/// <summary>Timed steps in progress. It ends for good when its owner's object is hidden or destroyed.</summary>
public sealed class Sequence
{
    private readonly Routine steps;
    private Wait wait;
    private bool isStepping;
    private Sequence? waiter;

    internal Sequence(Component owner, Routine steps)
    {
        (Owner, this.steps) = (owner, steps);
        IsRunning = owner.Exists() && owner.Owner.IsShowing;
    }

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs steps for as long as nothing has to be waited for.</summary>
    internal void Advance()
    {
        if (isStepping) return;

        isStepping = true;
        try
        {
            while (IsRunning && wait.IsOver)
            {
                if (steps.MoveNext()) wait = steps.Current;
                else Stop();
            }
        }
        catch (Exception fault) when (World.Survives(fault))
        {
            Stop();
        }
        finally
        {
            isStepping = false;
        }

        if (IsRunning) wait.Awaited?.waiter = this;
        else waiter?.Advance();
    }
}
