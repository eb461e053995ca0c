namespace Stonewake.Content;

/// <summary>The girth of a part of the average body at every height, in centimetres, to cut garments around.</summary>
public sealed class Profile(params Ring[] rings)
{
    public static readonly Profile Trunk = new(
        (92, 15, 9.5f), (103, 18, 12.5f, -0.5f), (118, 15.5f, 11), (137, 19, 13, 1), (149, 22, 14.5f, 1),
        (163, 24, 11), (171, 7.5f, 6.5f, -1));

    public static readonly Profile Arm = new(
        (101, 3.6f, 4), (110, 4.3f, 4.7f), (123, 5.8f, 6.1f), (130, 5, 5.3f), (137, 5.6f, 6.1f), (148, 6.6f, 7.3f),
        (159, 7.6f, 7.8f), (164, 5.6f, 6.4f), (168, 0, 0));

    public static readonly Profile Leg = new(
        (9, 4.2f, 4.8f), (20, 4.6f, 5.2f), (41, 6.9f, 7.6f, -1), (54, 6, 6.6f, 0.8f), (62, 7, 7.6f, 0.5f),
        (84, 9.4f, 10.4f, 0.5f), (103, 8.2f, 10));

    public static readonly Profile Skull = new(
        (174.5f, 3.5f, 3, 6.5f), (178, 7.4f, 8, 2), (185, 9.2f, 10.6f, 0.2f), (191, 9.4f, 11.2f),
        (196.5f, 8.6f, 10.2f, -0.4f),
        (200.5f, 5.6f, 7, -0.8f), (202, 0, 0, -1));

    public IEnumerable<float> Heights => rings.Select(ring => ring.At);

    /// <summary>The point of a ring at a bearing: 0 is the front and 90 the right.</summary>
    public static Vector3 Point(Ring ring, float bearing) =>
        new(ring.Width * Maths.Sin(bearing), ring.At, ring.Forward + ring.Depth * Maths.Cos(bearing));

    /// <summary>The ring at a height, let out all round by some ease.</summary>
    public Ring At(float height, float ease = 0, Paint? paint = null)
    {
        int upper = Array.FindIndex(rings, 1, rings.Length - 2, ring => ring.At >= height);
        if (upper < 0) upper = rings.Length - 1;

        var (low, high) = (rings[upper - 1], rings[upper]);
        float share = Maths.Progress(low.At, high.At, height);
        return new Ring(
            height,
            Maths.Lerp(low.Width, high.Width, share) + ease,
            Maths.Lerp(low.Depth, high.Depth, share) + ease,
            Maths.Lerp(low.Forward, high.Forward, share),
            paint);
    }

    public Vector3 Point(float bearing, float height, float ease = 0) => Point(At(height, ease), bearing);

    /// <summary>The rings that follow its shape from one height up to another.</summary>
    public Ring[] Span(float from, float to, float ease = 0) =>
        [.. Heights.Where(height => height > from + 1 && height < to - 1).Prepend(from).Append(to).Select(y =>
            At(y, ease))];

    public float BearingOf(Vector3 point)
    {
        Ring ring = At(point.Y);
        return new Vector3(point.X / ring.Width, 0, (point.Z - ring.Forward) / ring.Depth).Yaw;
    }
}
