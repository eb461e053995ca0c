namespace Stonewake.Content;

/// <summary>The part of a pose that somebody wrote down. The rest comes from whatever it is laid over.</summary>
internal sealed class PoseEdit
{
    private const int HandChannels = Channel.OffX - Channel.HandX;

    private static readonly Channel[] Sideways =
    [
        Channel.HipsX, Channel.Turn, Channel.Bank, Channel.Twist, Channel.Side, Channel.Swivel, Channel.LookRight,
        Channel.HandX, Channel.BladeRight, Channel.BladeRoll, Channel.OffX, Channel.OffBladeRight, Channel.OffBladeRoll,
        Channel.LeftX, Channel.RightX,
    ];

    private readonly float?[] values = new float?[Pose.Size];

    /// <summary>Sets a channel and those after it.</summary>
    public PoseEdit Set(Channel first, params ReadOnlySpan<float> numbers)
    {
        for (int i = 0; i < numbers.Length; i++) values[(int)first + i] = numbers[i];
        return this;
    }

    public PoseEdit Then(PoseEdit later)
    {
        for (int i = 0; i < Pose.Size; i++) values[i] = later.values[i] ?? values[i];
        return this;
    }

    /// <summary>Adds to those channels that this one already sets.</summary>
    public PoseEdit Shifted(PoseEdit by, float share)
    {
        for (int i = 0; i < Pose.Size; i++) values[i] += (by.values[i] ?? 0) * share;
        return this;
    }

    public void LayOver(ref Pose pose)
    {
        for (int i = 0; i < Pose.Size; i++) pose[i] = values[i] ?? pose[i];
    }

    public void AddTo(ref Pose pose)
    {
        for (int i = 0; i < Pose.Size; i++) pose[i] += values[i] ?? 0;
    }

    /// <summary>
    /// Left for right. With a weapon in each hand they change roles; a single weapon stays in its hand and crosses the
    /// body, while the free hand keeps to its own side.
    /// </summary>
    public PoseEdit Mirrored(bool swapHands)
    {
        var mirrored = new PoseEdit().Then(this);
        foreach (Channel channel in Sideways)
        {
            bool staysPut = !swapHands && channel is >= Channel.OffX and <= Channel.OffBladeRoll;
            if (!staysPut) mirrored.values[(int)channel] *= -1;
        }

        mirrored.Swap(Channel.LeftX, Channel.RightX, 3);
        if (swapHands) mirrored.Swap(Channel.HandX, Channel.OffX, HandChannels);
        return mirrored;
    }

    private void Swap(Channel one, Channel other, int count)
    {
        for (int a = (int)one, b = (int)other; count-- > 0; a++, b++) (values[a], values[b]) = (values[b], values[a]);
    }
}
