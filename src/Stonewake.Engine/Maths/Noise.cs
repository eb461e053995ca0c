namespace Stonewake.Engine;

/// <summary>Smooth randomness that is the same on every run.</summary>
public static class Noise
{
    private const int NoPeriod = 1 << 20;

    /// <summary>A wavering between -1 and 1 that turns about once in each unit of time.</summary>
    public static float Waver(double time) => Value(new Vector2((float)(time % 4096), 0), 4096) * 2 - 1;

    /// <summary>Hills of 0 to 1, about a unit apart, that repeat after the period.</summary>
    public static float Value(Vector2 point, int period = NoPeriod)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, down) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        return float.Lerp(
            float.Lerp(Corner(x, y, period), Corner(x + 1, y, period), across),
            float.Lerp(Corner(x, y + 1, period), Corner(x + 1, y + 1, period), across),
            down);
    }

    /// <summary>The same with finer and finer detail on top.</summary>
    public static float Layered(Vector2 point, int layers, int period = NoPeriod)
    {
        float sum = 0, total = 0;
        for (int scale = 1; scale < 1 << layers; scale *= 2)
        {
            sum += Value(point * scale + new Vector2(scale * 17), period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    private static float Corner(int x, int y, int period)
    {
        uint Wrapped(int place) => (uint)((place % period + period) % period);

        uint hash = Wrapped(x) * 0x9E3779B1 ^ Wrapped(y) * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D + 0x68E31DA4;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }
}
