namespace Stonewake.Engine;

/// <summary>One animator's values. Bools and triggers are 0 or 1; an unknown name reads 0 and keeps nothing.</summary>
internal sealed class Parameters(Dictionary<string, int> slots)
{
    public float[] Values { get; } = new float[slots.Count];

    public float this[string name]
    {
        get => slots.TryGetValue(name, out int slot) ? Values[slot] : 0;
        set
        {
            if (slots.TryGetValue(name, out int slot)) Values[slot] = value;
        }
    }
}
