namespace Stonewake.Engine;

/// <summary>One playing of a sound in the mixer. Its gain always glides, so that no stop or change clicks.</summary>
internal sealed class Voice
{
    private const float GlidePerSample = 1 / (0.012f * Sound.SampleRate);

    /// <summary>A sound that is no later than this is played whole, attack and all; a later one joins midway.</summary>
    private const float ToleratedDelay = 0.15f;

    private SoundSource? source;
    private int take;
    private Sound? sound;
    private Samples? samples;
    private double cursor;
    private float speed;
    private float detuning;
    private bool loops;
    private bool isHeld;
    private Vector2 gains;
    private Vector2 wantedGains;

    public bool IsFree => sound is null;

    public void Start(SoundSource player, Sound clip, float ownPitch) =>
        (source, take, sound, samples, speed, detuning) = (player, player.Take, clip, null, ownPitch, ownPitch);

    /// <summary>On the game's thread: takes over the source's present settings.</summary>
    public void Follow()
    {
        if (source is null) return;

        if (source.Take != take || (samples is null && !source.IsPlaying))
        {
            Release();
            return;
        }

        (loops, isHeld) = (source.Loop, source.Pitch == 0);
        if (!isHeld) speed = source.Pitch * detuning;
        wantedGains = isHeld ? Vector2.Zero : SoundListener.GainsOf(source);

        if (samples is null && sound!.Finished is { Count: > 0 } finished)
        {
            bool joinsMidway = source.Progress > ToleratedDelay;
            cursor = joinsMidway ? (double)source.Progress * finished.Rate : 0;

            // A loop begins with the echo of its own end, and so not in silence.
            gains = joinsMidway || loops ? Vector2.Zero : wantedGains;
            samples = finished;
        }
    }

    /// <summary>On the speakers' thread: adds this voice to interleaved left and right samples.</summary>
    public void AddTo(Span<float> output)
    {
        if (samples is not { Left: var left, Right: var right }) return;

        double stride = (double)speed * samples.Rate / Sound.SampleRate;
        var glide = new Vector2(GlidePerSample);
        for (int i = 0; i < output.Length; i += 2)
        {
            if (loops && cursor >= left.Length) cursor %= left.Length;
            if (cursor >= left.Length || (source is null && gains == Vector2.Zero))
            {
                Free();
                return;
            }

            gains += Vector2.Clamp(wantedGains - gains, -glide, glide);
            if (isHeld && source is not null && gains == Vector2.Zero) return;

            Vector4 weights = SplineWeights((float)(cursor - (int)cursor)) / Samples.FullScale;
            output[i] += gains.X * Vector4.Dot(weights, AroundCursor(left));
            output[i + 1] += gains.Y * Vector4.Dot(weights, AroundCursor(right));
            cursor += stride;
        }
    }

    /// <summary>Catmull-Rom. Straight lines between the samples of a slow rate would add a hiss of their own.</summary>
    private static Vector4 SplineWeights(float t) =>
        ((new Vector4(-0.5f, 1.5f, -1.5f, 0.5f) * t + new Vector4(1, -2.5f, 2, -0.5f)) * t
            + new Vector4(-0.5f, 0, 0.5f, 0)) * t + Vector4.UnitY;

    private Vector4 AroundCursor(short[] side)
    {
        int at = (int)cursor;
        return new Vector4(Sample(at - 1), side[at], Sample(at + 1), Sample(at + 2));

        float Sample(int index) => (uint)index < side.Length ? side[index]
            : loops ? side[(index + side.Length) % side.Length]
            : side[at];
    }

    private void Release()
    {
        (source, wantedGains) = (null, Vector2.Zero);
        if (samples is null) Free();
    }

    private void Free() => (source, sound, samples) = (null, null, null);
}
