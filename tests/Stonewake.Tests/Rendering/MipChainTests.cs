using Stonewake.Desktop;

namespace Stonewake.Tests;

public sealed class MipChainTests
{
    /// <summary>The card reads every level from one buffer, so a size off by one would read past its end.</summary>
    [Theory]
    [InlineData(192, 192, 8)]
    [InlineData(12, 192, 8)]
    [InlineData(3, 2, 2)]
    [InlineData(1, 1, 1)]
    public void EachLevelHalvesTheLastDownToOnePixel(int width, int height, int count)
    {
        (byte[] levels, int made) = MipChain.Of(new Texture(width, height, new byte[width * height * 4]));

        int bytes = 0;
        for (int level = 0, w = width, h = height; level < count; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            bytes += w * h * 4;
        }

        Assert.Equal(count, made);
        Assert.Equal(bytes, levels.Length);
    }

    [Fact]
    public void OpacityIsMultipliedInBeforeTheLevelsAreAveraged()
    {
        // An opaque red beside a clear green: the green must not tint the smaller level.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 0];

        (byte[] levels, _) = MipChain.Of(new Texture(2, 1, pixels));

        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0, 128, 0, 0, 128], levels);
    }
}
