/*
 * Checks sound at three levels: the library's sounds as samples, scores as the notes they turn
 * into, and what is heard in a running battle. OneBar wraps a line of notes in a one-bar piece for
 * the score tests. The battle tests play a prepared game from a small stage table until m_UISound
 * loops, which marks the start of the boss music, and only then replace it or record.
 */
using Stonewake.Content;
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class SoundTests : WorldTest
{
    /// <summary>
    /// The guards come from eight directions, 45 degrees apart. The last entry is also used, as
    /// Brawl[^1], in the table of the boss music test, so it has to stay last.
    /// </summary>
    private static readonly StageEntry[] Brawl =
    [
        new(4, 1, "044_LordVardor_Boss", Boss: true),
        .. Enumerable.Range(0, 8).Select(i => new StageEntry(4, 1, "016_Guard_Hammer", Time: 2, Angle: 45 * i)),
        new(5, 1, "001_Zombie"),
    ];

    [Fact]
    public void NoSoundIsSilentClipsOrClicksAndEveryLoopIsSeamless() => Assert.Empty(
        from name in SoundLibrary.Names.AsParallel().WithDegreeOfParallelism(3)
        let sound = Sounds.Find(name)
        from fault in new SoundAudit(sound, sound.Synthesise(), SoundLibrary.Loops(name)).Faults()
        select $"{name} {fault}");

    [Theory]
    [InlineData(0.001f, 100, false, "measures")]
    [InlineData(1.5f, 100, false, "clips")]
    [InlineData(0.1f, 100, false, "ends with a click")]
    [InlineData(0.1f, 100.25f, true, "has a seam")]
    public void TheAuditHearsFaults(float level, float cycles, bool loops, string fault)
    {
        // One second of a plain sine that never fades, so played once it breaks off at full level.
        // As a loop, 100.25 cycles end a quarter cycle out, near the peak, while the start is at
        // zero.
        float Wave(int at) => level * float.SinPi(2 * cycles * at / Sound.SampleRate);
        var tone = new Sound("tone", 1, () => new Samples([.. Enumerable.Range(0, Sound.SampleRate).Select(Wave)]));
        Assert.Contains(new SoundAudit(tone, tone.Synthesise(), loops).Faults(), found => found.Contains(fault));
    }

    /// <summary>
    /// In the last case the figure picks from the chord at each beat: 0 is A3, 1' is E4 an octave
    /// up at 659, the dot rests, and 01 plays both notes of the second chord, whose length of 2
    /// carries over from the first.
    /// </summary>
    [Theory]
    [InlineData("A4:1 -:1 Bb3+C#5:2 |", null, "0:440 2:233 2:554")]
    [InlineData("up up |", null, "0:220 1:440 2:220 3:440")]
    [InlineData("A3+E4:2 A2+A3 |", "0 1' . 01", "0:220 1:659 3:110 3:220")]
    public void APartIsPlayedAsItIsWritten(string notes, string? figure, string expected) => Assert.Equal(
        expected,
        string.Join(' ', OneBar(notes, figure).Notes().Select(each => $"{each.Note.Start}:{each.Note.Pitch:0}")));

    /// <summary>
    /// A bar holds four beats, so A4:3 leaves it one short. The phrase round names itself, and the
    /// last figure asks for note 1 of a chord that has only note 0.
    /// </summary>
    [Theory]
    [InlineData("A4:3 | A4:1", null, "is out by")]
    [InlineData("A4:4 | A4", null, "past the last bar")]
    [InlineData("H4:4", null, "no note or phrase")]
    [InlineData("round", null, "part of itself")]
    [InlineData("A4:4", "0 1", "no note '1'")]
    public void AMistakeInAScoreIsRefused(string notes, string? figure, string complaint) => Assert.Contains(
        complaint, Assert.Throws<ContentException>(() => OneBar(notes, figure).Notes().ToList()).Message);

    [Fact]
    public void AMissingNameOrAnEmptySlotIsFound()
    {
        Assert.Throws<ContentException>(() => Sounds.Find("scene/kazoo"));

        GameContent.Install();
        MonsterKind kind = MonsterKind.Load("048_King_Boss");
        MonsterObj king = Template.At(Roster.Folder + kind.Name).Build().Get<MonsterObj>()!;
        SoundPlayer sounds = king.Owner.Get<SoundPlayer>()!;
        sounds.VoiceSoundClip[5] = sounds.attackSoundClip[0] = null;
        Assert.Equal(["voice 5", "attack 0"], SoundCheck.MissingSounds(king, [kind.Controller]));
    }

    [Fact]
    public void ABossBringsItsOwnMusicUntilALaterJingleTakesItsPlace()
    {
        StageEntry[] table = [new(4, 1, "048_King_Boss", Boss: true), Brawl[^1]];
        BattleMgr battle = new PreparedGame { Night = 4, Table = table }.Play();
        AudioBoxMgr box = battle.cameraMove.audioBoxMgr;
        RunUntil(() => box.m_UISound.Loop);
        Assert.Equal("music/boss-king", box.m_UISound.Clip?.Name);

        box.PlayUISound(UISound.Drain, false);
        RunUntil(() => !box.m_UISound.IsPlaying, limit: 5);
        // The extra two seconds would give the boss music time to come back if the jingle had only
        // interrupted it.
        Seconds(2);
        Assert.Equal(("ui/drain", false, false), (box.m_UISound.Clip?.Name, box.m_UISound.Loop, box.m_UISound.IsPlaying));
    }

    [Fact]
    public void ABusyFightSeldomTouchesTheLimiterAndObeysBothSwitches()
    {
        BattleMgr battle = new PreparedGame { Night = 4, Table = Brawl }.Play();
        ScriptedPlayer player = ScriptedPlayer.Of(Style.Masher, 0);
        RunUntil(() => battle.cameraMove.audioBoxMgr.m_UISound.Loop);

        float[] fight = Record(seconds: 30, switchedOn: true);
        Assert.InRange(fight.Max(), 0.4f, 1);
        Assert.True(fight.Count(sample => sample > 0.8f) < fight.Length / 1000);
        Assert.Equal(0, Record(seconds: 3, switchedOn: false).Max());

        float[] Record(int seconds, bool switchedOn)
        {
            TopSingleTone options = TopSingleTone.s_Instance!;
            options.m_bBgmSoundPlay = options.m_bEnvSoundPlay = switchedOn;
            using var recording = new Recording();

            // Only what starts under a mixer is heard through it.
            battle.cameraMove.audioBoxMgr.m_UISound.Play();
            for (int frame = 0; frame < 60 * seconds; frame++)
            {
                // Health is refilled before each frame so that the fight lasts for the whole
                // recording.
                battle.playerObj.fHp = battle.playerObj.fMaxHp;
                player.Play();
                World.RunFrame();
                recording.Listen();
            }

            return [.. recording.Heard.Select(MathF.Abs)];
        }
    }

    /// <summary>
    /// At tempo 60 a beat lasts one second, and a Step of 1 moves the figure on once a beat. A null
    /// figure stays absent and is not converted to a Reference.
    /// </summary>
    private static Piece OneBar(string notes, string? figure) => new()
    {
        Tempo = 60,
        Bars = 1,
        Phrases = { ["up"] = "A3:1 A4", ["round"] = "A3 round" },
        Parts =
        [
            new() { Play = "harp", Notes = notes, Figure = figure is null ? default(Reference?) : figure, Step = 1 },
        ],
    };
}
