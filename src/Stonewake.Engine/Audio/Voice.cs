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
    private bool loops;
    private bool isHeld;
    private Vector2 gains;
    private Vector2 wantedGains;

    public bool IsFree => sound is null;

    public void Start(SoundSource player, Sound clip) =>
        (source, take, sound, samples, speed) = (player, player.Take, clip, null, 1);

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
        if (!isHeld) speed = source.Pitch;
        wantedGains = isHeld ? Vector2.Zero : SoundListener.GainsOf(source);

        if (samples is null && sound!.Finished is { Count: > 0 } finished)
        {
            bool joinsMidway = source.Progress > ToleratedDelay;
            cursor = joinsMidway ? (double)source.Progress * Sound.SampleRate : 0;
            gains = joinsMidway ? Vector2.Zero : wantedGains;
            samples = finished;
        }
    }

    /// <summary>On the speakers' thread: adds this voice to interleaved left and right samples.</summary>
    public void AddTo(Span<float> output)
    {
        if (samples is not var (left, right)) return;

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

            int at = (int)cursor;
            int next = at + 1 < left.Length ? at + 1 : loops ? 0 : at;
            float between = (float)(cursor - at);
            output[i] += gains.X * float.Lerp(left[at], left[next], between);
            output[i + 1] += gains.Y * float.Lerp(right[at], right[next], between);
            cursor += speed;
        }
    }

    private void Release()
    {
        (source, wantedGains) = (null, Vector2.Zero);
        if (samples is null) Free();
    }

    private void Free() => (source, sound, samples) = (null, null, null);
}
