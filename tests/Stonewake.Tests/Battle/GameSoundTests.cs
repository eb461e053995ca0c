/*
 * Checks which clip is heard, on which source and for how long, for music, interface sounds,
 * blows, swings, emitters and the native audio plug-in. The constructor starts a one-night game,
 * and the tests then put numbered clips in place of the game's own, so that a clip's name shows
 * which index was picked. Most sound goes through the sources of the shared audio box or the
 * channels of a character's SoundPlayer.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class GameSoundTests : BattleTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with a freshly started game
    /// and sources that no other case has touched.
    /// </summary>
    public GameSoundTests() => new PreparedGame { Table = Nights(1) }.Play();

    private static AudioBoxMgr Box => Battle.cameraMove.audioBoxMgr;

    [Fact]
    public void BossMusicFollowsItsJingleAndIsHeldByTheOptionsPopup()
    {
        (Box.m_PathUISoundClip, Box.m_PathBattleSoundClip) = (Clips("ui", 11), Clips("ambience", 3));
        Battle.bossHpObj1.Active = true;
        Box.PlayUISound(UISound.BossAppears, false);
        Box.PlayBossBattleSound(UISound.BossMusic);
        // The jingle's clip has a length of one second; then the last of the eleven clips takes
        // over the same source as a loop. The battle sound joins ten seconds after that.
        Assert.Equal(1, RunUntil(() => Box.m_UISound is { Clip.Name: "ui 10", Loop: true }), 0.05f);
        Assert.Equal(10, RunUntil(() => Box.m_BattleSound.IsPlaying), 0.05f);

        Battle.OptionPopup(false);
        TopSingleTone.s_Instance!.m_bBgmSoundPlay = false;
        Seconds(2);
        // Turning the music off brings the volume to 0 but leaves the source playing, even while
        // the popup is open.
        Assert.True(Box.m_BattleSound is { IsPlaying: true, Volume: 0 });
    }

    [Fact]
    public void EveryKindOfButtonIsHeard()
    {
        // With a single real clip, a kind of button whose own entry is null is heard only if it
        // falls back on that one.
        Box.m_UIButtonSound = [Clips("click", 1)[0], null, null];
        foreach (eButtonSoundType kind in Enum.GetValues<eButtonSoundType>())
        {
            Box.m_ButtonSound.Stop();
            Spawn(new ButtonSound { btnSoundType = kind }).Click();
            Assert.True(Box.m_ButtonSound.IsPlaying, $"{kind} is silent.");
        }
    }

    [Fact]
    public void AFadeIsNotUndoneByTheMusicSwitch()
    {
        Box.m_PathBgmClip = Clips("music", 1);
        Box.PlayBgm(0, true);
        Seconds(0.5f);
        // Half a second into a one-second fade the volume is half. If the music switch, which is
        // on, kept setting full volume, this would read 1.
        Assert.Equal(0.5f, Box.m_BGM.Volume, 0.03f);

        Seconds(1);
        Box.StopBgmSound(false);
        Assert.Equal(1, RunUntil(() => !Box.m_BGM.IsPlaying), 0.05f);
    }

    [Theory]
    [InlineData(1, "impact 12", null)]
    [InlineData(5, "impact 16", "upset 4")]
    [InlineData(6, null, "upset 3")]
    public void ABlowSoundsByItsNumberAndTheBodyThatItStrikes(int attack, string? impact, string? extra)
    {
        MonsterObj monster = FirstMonster();
        (monster.hitSoundType, monster.m_SoundPlayer!.audio_ch[1].Clip) = (2, null);
        // The clips are given to the player's SoundPlayer although the struck monster's is the one
        // called: the attacker supplies the sounds. For hit sound type 2, attacks 1 and 5 give
        // impact 12 and 16, the attack's number plus 11.
        Player.m_SoundPlayer!.hitSoundClip = Clips("impact", 20);
        Player.m_SoundPlayer.UpsetSoundClip = Clips("upset", 5);

        monster.m_SoundPlayer.Sound_Hit(attack);
        Assert.Equal(impact, Box.m_HitSound.SingleOrDefault(source => source.IsPlaying)?.Clip?.Name);
        Assert.Equal(extra, monster.m_SoundPlayer.audio_ch[1].Clip?.Name);
    }

    /// <summary>
    /// Normally swing n plays clip n on channel 0. Weapon 100 moves swing 4 to channel 3, for a
    /// monster too, but not a monster's swing 5. The holy sword turns swing 1 into clip 7. Swing 12
    /// lies past the twelve clips, 0 to 11, and stays silent.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 4, "swing 4 on 0")]
    [InlineData(100, false, false, 4, "swing 4 on 3")]
    [InlineData(100, false, true, 4, "swing 4 on 3")]
    [InlineData(100, false, true, 5, "swing 5 on 0")]
    [InlineData(0, true, false, 1, "swing 7 on 0")]
    [InlineData(0, false, false, 12, null)]
    public void ASwingPicksItsClipAndChannel(int weapon, bool holy, bool byMonster, int swing, string? expected)
    {
        CharObj swinger = byMonster ? FirstMonster() : Player;
        SoundPlayer sounds = swinger.m_SoundPlayer!;
        (sounds.attackSoundClip, Player.iWeaponIdx, swinger.bHolySword) = (Clips("swing", 12), weapon, holy);
        TopSingleTone.s_Instance!.m_bEnvSoundPlay = false;
        sounds.PlayAttackSound(swing);
        Assert.DoesNotContain(sounds.audio_ch, channel => channel.IsPlaying);

        TopSingleTone.s_Instance.m_bEnvSoundPlay = true;
        sounds.PlayAttackSound(swing);
        var playing = sounds.audio_ch.Index().Where(channel => channel.Item.IsPlaying);
        Assert.Equal(expected, playing.Select(channel => $"{channel.Item.Clip} on {channel.Index}").SingleOrDefault());
    }

    [Fact]
    public void OnlyTheEmitterThatHoldsTheSharedSourceGivesItBack()
    {
        Sound[] clips = Clips("emitter", 2);
        SoundObj first = Spawn(new SoundObj { soundClip = clips[0] });
        SoundObj second = Spawn(new SoundObj { soundClip = clips[1] });
        // The second emitter has taken over the shared source by now, so the first one's end must
        // not stop it.
        first.Owner.DestroyNow();
        Assert.True(Battle.soundObj is { IsPlaying: true, Clip.Name: "emitter 1" });

        second.Owner.DestroyNow();
        Assert.True(Battle.soundObj.Exists() && !Battle.soundObj.IsPlaying);
        // The source has to be handed back to the battle's object before its emitter goes, or it
        // would be destroyed along with it.
        Assert.Same(Battle.Owner, Battle.soundObj.Owner.Parent);
    }

    [Fact]
    public void ThePlugInOutlivesAReloadAndPlaysWhatItHasLoaded()
    {
        Resources.Register(AudioCenter.Folder + "bell", () => Clips("bell", 1)[0]);
        int bell = NativeAudioMgr.loadSound("bell");
        Battle.ReStart(true, 0, 0);
        Frames(2);
        // Finding exactly one such root also shows that the reload neither removed the plug-in nor
        // made a second one.
        List<SoundSource> voices = Assert.Single(World.Roots, root => root.Get<NativeAudioMgr>() is not null)
            .GetAllInChildren<SoundSource>();

        NativeAudioMgr.playSound(bell);
        NativeAudioMgr.playSound(bell);
        Assert.Equal(2, voices.Count(voice => voice.IsPlaying));

        // No time has passed since the two plays, so both voices would still be sounding; the
        // release must stop them and make the number useless for later plays.
        NativeAudioMgr.releaseSound(bell);
        NativeAudioMgr.playSound(bell);
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
    }

    private static Sound[] Clips(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(index => new Sound($"{name} {index}", 1, () => new Samples([])))];
}
