namespace Stonewake.Engine;

/// <summary>One voice. Its progress follows the real-time clock, whether or not anything can be heard.</summary>
public sealed class SoundSource : Component
{
    private bool isStarted;
    private double progressAtMark;
    private double markTime;

    /// <summary>Giving it another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Mute { get; set; }

    /// <summary>The speed of play. At 0 the sound is held, and still counts as playing.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (field != value) Mark();
            field = MathF.Max(value, 0);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
        }
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it is heard from where it stands: panned, and quieter with distance.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Within this distance of the listener a positional sound is at full volume.</summary>
    public float NearDistance { get; set; } = 10;

    /// <summary>From this distance on a positional sound is silent.</summary>
    public float FarDistance { get; set; } = 70;

    public bool IsPlaying => isStarted && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Progress => IsPlaying ? (float)(Elapsed % Clip!.Length) : 0;

    /// <summary>Changes with every start and stop, which tells the mixer to let go of what it was playing.</summary>
    internal int Take { get; private set; }

    private double Elapsed => progressAtMark + (Time.Real - markTime) * Pitch;

    /// <summary>Starts the clip from its beginning. Without a clip, or while hidden, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Length: > 0 } || !Enabled || !Owner.IsShowing) return;

        (isStarted, progressAtMark, markTime) = (true, 0, Time.Real);
        Mixer.Current?.Start(this, Clip);
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop()
    {
        isStarted = false;
        Take++;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Settles the progress so far, before something changes the way in which it is counted.</summary>
    private void Mark() => (isStarted, progressAtMark, markTime) = (IsPlaying, Progress, Time.Real);
}
