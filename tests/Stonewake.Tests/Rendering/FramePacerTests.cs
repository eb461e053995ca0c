/*
 * Checks that FramePacer gives sixty game frames a second however unevenly pictures are drawn, by
 * passing FramesDue the seconds each picture took.
 */
using Stonewake.Desktop;

namespace Stonewake.Tests;

public sealed class FramePacerTests : WorldTest
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void SixtyFramesRunInASecondAtAnyRateOfDrawing(double picturesASecond)
    {
        FramePacer pacer = new();
        // At 24 pictures a second, 6000 of them last 250 seconds, which makes 15000 frames.
        int frames = Enumerable.Range(0, 6000).Sum(_ => pacer.FramesDue(1 / picturesASecond));

        Assert.Equal(6000 / picturesASecond * 60, frames, tolerance: 1);
    }

    [Fact]
    public void JitterNeitherDropsNorDoublesAFrameAndAStallIsNotMadeUpFor()
    {
        FramePacer pacer = new();
        for (int i = 0; i < 100; i++)
        {
            // Alternates between 2 milliseconds short and 2 long.
            Assert.Equal(1, pacer.FramesDue(FramePacer.FrameSeconds + (i % 2 * 2 - 1) * 0.002));
        }

        // A stall worth 1800 frames yields 20, and the next call shows the rest is forgotten.
        Assert.Equal(20, pacer.FramesDue(30));
        Assert.Equal(0, pacer.FramesDue(0));
    }
}
