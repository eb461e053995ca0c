namespace Stonewake.Engine;

/// <summary>A finished sound, in sixteen bits to spare memory. A mono one has the same array on both sides.</summary>
public sealed class Samples
{
    public const float FullScale = short.MaxValue;

    public Samples(ReadOnlySpan<float> mono, int rate = Sound.SampleRate) => (Left, Rate) = (Right = Pack(mono), rate);

    public Samples(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int rate = Sound.SampleRate) =>
        (Left, Right, Rate) = (Pack(left), Pack(right), rate);

    public short[] Left { get; }

    public short[] Right { get; }

    /// <summary>Samples a second. A sound with little treble may have fewer than the speakers take.</summary>
    public int Rate { get; }

    public int Count => Left.Length;

    public bool IsMono => Left == Right;

    public int Bytes => Count * sizeof(short) * (IsMono ? 1 : 2);

    private static short[] Pack(ReadOnlySpan<float> values)
    {
        short[] packed = new short[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            packed[i] = (short)MathF.Round(Math.Clamp(values[i], -1, 1) * FullScale);
        }

        return packed;
    }
}
