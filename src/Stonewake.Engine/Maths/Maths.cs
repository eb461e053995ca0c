namespace Stonewake.Engine;

/// <summary>Scalar helpers. Angles are degrees, and interpolation factors clamp to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far a value lies on the way between two others, 0..1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a share in and out.</summary>
    public static float Smooth(float share)
    {
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The value wrapped into [0, length), negative values included.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn between two angles.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>One step of a spring that arrives in about the given time and never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float elapsed)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * elapsed);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * elapsed;
        float nextOffset = (offset + drift) * decay;
        bool overshot = nextOffset * offset < 0;

        velocity = overshot ? 0 : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + nextOffset;
    }
}
