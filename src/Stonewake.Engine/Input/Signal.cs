namespace Stonewake.Engine;

/// <summary>
/// One input's value from frame to frame. Changes queue up and each frame shows at most one press or release, so a
/// tap between two frames is seen as a press in the first and a release in the second.
/// </summary>
internal sealed class Signal
{
    private readonly List<float> pending = [];

    public float Value { get; private set; }

    public float Previous { get; private set; }

    public void Feed(float value)
    {
        // A stick that merely leans further is no edge, so its newest reading replaces the one before.
        if (pending.Count > 0 && IsSameSide(pending[^1], value)) pending[^1] = value;
        else if (pending.Count > 0 || value != Value) pending.Add(value);
    }

    /// <summary>Forgets the press that is showing, so that its release is no edge either.</summary>
    public void Swallow() => Value = Previous = 0;

    public void Advance()
    {
        Previous = Value;
        while (pending.Count > 0 && IsSameSide(Value, Previous))
        {
            Value = pending[0];
            pending.RemoveAt(0);
        }
    }

    private static bool IsSameSide(float a, float b) => MathF.Sign(a) == MathF.Sign(b);
}
