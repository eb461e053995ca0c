namespace Stonewake.Engine;

/// <summary>A stream of random numbers that is the same for a seed on every machine (SplitMix64).</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float low, float high) => low + (high - low) * Value();

    /// <summary>A whole number from the first to the last, both included.</summary>
    public int Integer(int first, int last) =>
        last <= first ? first : first + (int)(Next() % (ulong)(last - first + 1L));

    /// <summary>Uniform within the given reach on either side of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Integer(0, choices.Count - 1)];

    public Vector3 Direction()
    {
        float height = Spread(1);
        return Vectors.FromYaw(Between(0, 360)) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
