namespace Stonewake.Content;

/// <summary>Two or more poses in time, through which every channel flows without overshooting.</summary>
internal sealed class PoseSpline
{
    /// <summary>A move leaves its first pose at once, to answer a press or a blow, and settles into its last.</summary>
    private const float Eagerness = 0.6f;

    private readonly float[] times;
    private readonly Pose[] keys;
    private readonly Pose[] slopes;

    public PoseSpline(float[] times, Pose[] keys)
    {
        (this.times, this.keys, slopes) = (times, keys, new Pose[keys.Length]);
        for (int key = 0; key < keys.Length - 1; key++)
        {
            for (int channel = 0; channel < Pose.Size; channel++)
            {
                float after = Slope(key, channel);
                slopes[key][channel] = key == 0
                    ? after * Eagerness
                    : Curve.SlopeThrough(Slope(key - 1, channel), after);
            }
        }
    }

    public (Pose From, Pose To) KeysAround(float time) => (keys[KeyBefore(time)], keys[KeyBefore(time) + 1]);

    public Pose At(float time)
    {
        int from = KeyBefore(time), to = from + 1;
        float span = times[to] - times[from], share = Maths.Progress(times[from], times[to], time);

        // The cubic is linear in its four inputs, so their weights serve every channel.
        float arrived = Maths.Smooth(share);
        float leaving = Curve.Hermite(0, span, 0, 0, share), arriving = Curve.Hermite(0, 0, 0, span, share);
        Pose pose = default;
        for (int i = 0; i < Pose.Size; i++)
        {
            pose[i] = float.Lerp(keys[from][i], keys[to][i], arrived)
                + slopes[from][i] * leaving + slopes[to][i] * arriving;
        }

        return pose;
    }

    private int KeyBefore(float time)
    {
        int key = 0;
        while (key < times.Length - 2 && times[key + 1] < time) key++;
        return key;
    }

    private float Slope(int key, int channel) =>
        (keys[key + 1][channel] - keys[key][channel]) / (times[key + 1] - times[key]);
}
