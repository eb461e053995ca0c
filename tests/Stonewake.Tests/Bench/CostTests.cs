using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class CostTests
{
    /// <summary>Loads and sounds are made on threads of their own, and what a frame costs includes theirs.</summary>
    [Fact]
    public void MemoryAskedForOnAnotherThreadIsCounted()
    {
        const int Size = 1 << 20;
        Cost cost = Cost.Of(() =>
        {
            var worker = new Thread(() => GC.KeepAlive(new byte[Size]));
            worker.Start();
            worker.Join();
        });
        Assert.True(cost.Bytes >= Size, $"Only {cost.Bytes} bytes were counted.");
    }
}
