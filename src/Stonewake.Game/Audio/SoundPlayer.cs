namespace Stonewake.Game;

/// <summary>A character's sounds. Each cuts off the one before on its channel and leaves the others be.</summary>
public sealed partial class SoundPlayer : Component
{
    public const int SwingChannel = 0;
    public const int VoiceChannel = 1;
    public const int BodyChannel = 2;
    public const int SpecialChannel = 3;
    public const int BreathChannel = 4;
    public const int BurnChannel = 5;
    public const int CriticalChannel = 6;
    public const int PlayerBlockChannel = 7;
    public const int GuardChannel = 8;
    public const int PoisonChannel = 9;
    public const int ExhaustionChannel = 10;
    public const int BleedChannel = 11;

    private const int ChannelCount = 12;

    public SoundSource[] audio_ch = [];
    public CharObj charObj = null!;

    public Sound? dieSoundClip;
    public Sound? downSoundClip;
    public Sound? CriticalStartSoundClip;
    public Sound? CriticalSoundClip;
    public Sound? BackAttackSoundClip;
    public Sound? MonBackAttackSoundClip;
    public Sound? BlockSoundClip;
    public Sound? ShieldBlockSoundClip;
    public Sound? DefenseSoundClip;
    public Sound? DodgeSoundClip;
    public Sound? ShieldSoundClip;
    public Sound? NoneSPSoundClip;
    public Sound? DisappearSoundClip;
    public Sound? FlameSoundClip;
    public Sound? StepLSoundClip;
    public Sound? StepRSoundClip;
    public Sound? MoanSoundClip;

    public Sound?[] UpsetSoundClip = new Sound?[3];
    public Sound?[] VoiceSoundClip = new Sound?[3];
    public Sound?[] attackSoundClip = new Sound?[3];
    public Sound?[] mumbleSoundClip = new Sound?[3];

    /// <summary>The player's holds their hurt sound, then five impacts for each kind of body they strike.</summary>
    public Sound?[] hitSoundClip = new Sound?[3];

    /// <summary>Gives a character that is being assembled a sound player and its channels.</summary>
    public static SoundPlayer AddTo(SceneObject character)
    {
        for (int i = 0; i < ChannelCount; i++) character.Add(new SoundSource { IsPositional = true });
        return character.Add<SoundPlayer>();
    }

    public void StopSound(int audioCh) => audio_ch.EntryOrNull(audioCh)?.Stop();

    protected override void OnCreate()
    {
        charObj = Owner.Get<CharObj>()!;
        audio_ch = [.. Owner.Components.OfType<SoundSource>()];
    }

    /// <summary>Stale references to a dead character must not keep its clips in memory.</summary>
    protected override void OnDestroy()
    {
        dieSoundClip = downSoundClip = DisappearSoundClip = FlameSoundClip = MoanSoundClip = NoneSPSoundClip = null;
        CriticalStartSoundClip = CriticalSoundClip = BackAttackSoundClip = MonBackAttackSoundClip = null;
        BlockSoundClip = ShieldBlockSoundClip = DefenseSoundClip = DodgeSoundClip = ShieldSoundClip = null;
        StepLSoundClip = StepRSoundClip = null;
        UpsetSoundClip = VoiceSoundClip = attackSoundClip = hitSoundClip = mumbleSoundClip = [];
    }

    private void Play(Sound? clip, int channel)
    {
        if (SoundSwitches.Effects && clip is not null) audio_ch.EntryOrNull(channel)?.Play(clip);
    }
}
