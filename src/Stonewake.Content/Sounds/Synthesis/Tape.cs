using System.Runtime.InteropServices;

namespace Stonewake.Content;

/// <summary>
/// Samples to work on, outside the collected heap. As arrays, the workings of a few pieces of music would lie about as
/// a hundred megabytes of garbage, and then cost some frame a collection.
/// </summary>
internal sealed unsafe class Tape(int length) : IDisposable
{
    private float* start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public int Length => length;

    public Span<float> Samples => start is null ? throw new ObjectDisposedException(nameof(Tape)) : new(start, length);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
