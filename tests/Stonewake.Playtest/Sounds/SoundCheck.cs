/*
 * Looks for gaps between the sounds that the game asks for and those its tables hold. Run
 * proofreads the library, builds each kind of monster from its template, then resumes a prepared
 * game to inspect the player and the scene's audio box. The overloads of MissingSounds narrow down
 * to one that compares a table with a set of numbers. Numbers collects those from animation
 * events, and Tell reports each gap as a problem.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every sound can be read, and every slot and event number that the rules can play holds one.</summary>
public sealed class SoundCheck : ICheck
{
    /// <summary>The voices and attack sounds that a behaviour plays by number, without any clip's asking.</summary>
    private static readonly Dictionary<int, (int[] Voices, int[] Attacks)> PlayedByBehaviour = new()
    {
        [CHARTYPE.BOSS_PRIEST] = ([1, 2], []),
        [CHARTYPE.HOLE_HIGHPRIEST] = ([1, 2], [0, 1]),
        [CHARTYPE.BOSS_SUNGKNIGHT] = ([], [7]),
        [CHARTYPE.BOSS_KING] = ([5], []),
    };

    private static readonly int[] Ailments = [0, 1, 3];

    /// <summary>All but the boss music, which is asked of each boss.</summary>
    private static IEnumerable<int> Jingles =>
        typeof(UISound).GetFields().Select(id => (int)id.GetValue(null)!).Where(id => id != UISound.BossMusic);

    /// <summary>
    /// Joins the numbers a behaviour plays by itself with those in the clips' events. The monster's
    /// owner must carry a SoundPlayer.
    /// </summary>
    public static IEnumerable<string> MissingSounds(MonsterObj monster, IEnumerable<Controller> controllers)
    {
        SoundPlayer sounds = monster.Owner.Get<SoundPlayer>()!;
        // A monster without an entry gets two empty arrays, so its clips alone decide.
        var (voices, attacks) = PlayedByBehaviour.GetValueOrDefault(monster.vnum, ([], []));
        voices = [.. voices, .. Numbers(controllers, nameof(MonsterObj.OnVoiceSound))];
        attacks = [.. attacks, .. Numbers(controllers, nameof(MonsterObj.OnAttackSound))];
        // A slot is reported by its place in the list below: "slot 2" is the block sound. Monsters
        // other than the priest repeat the moan in the last place, which asks nothing new of them.
        return
        [
            .. MissingSounds("voice", sounds.VoiceSoundClip, voices),
            .. MissingSounds("attack", sounds.attackSoundClip, attacks),
            .. MissingSounds("ailment", sounds.UpsetSoundClip, Ailments),
            .. MissingSounds("mumble", sounds.mumbleSoundClip),
            .. MissingSounds("slot",
            [
                sounds.dieSoundClip, sounds.downSoundClip, sounds.BlockSoundClip, sounds.DisappearSoundClip,
                sounds.FlameSoundClip, sounds.StepLSoundClip, sounds.StepRSoundClip, sounds.MoanSoundClip,
                monster.vnum == CHARTYPE.BOSS_PRIEST ? sounds.NoneSPSoundClip : sounds.MoanSoundClip,
            ]),
        ];
    }

    public void Run(Report report)
    {
        foreach (string name in SoundLibrary.Names) report.Attempt(name, () => SoundLibrary.Proofread(name));
        // Tell walks through the gaps inside the attempt, so the lazy checks run there too.
        foreach (string name in MonsterKind.Names) report.Attempt(name, () => Tell(name, MissingSounds(MonsterKind.Load(name))));

        // The title, the hub and the scene's own sounds are asked for as they are built.
        BattleMgr battle = new PreparedGame { Night = 2 }.Resume();
        Tell("the player", MissingSounds(battle.playerObj));
        Tell("the scene", MissingSounds(battle.cameraMove.audioBoxMgr, battle.playerObj.m_SoundPlayer!));
        report.Figure("sounds", SoundLibrary.Names.Count());

        void Tell(string owner, IEnumerable<string> gaps)
        {
            foreach (string gap in gaps) report.Problem($"{owner} has no sound for {gap}");
        }
    }

    private static IEnumerable<string> MissingSounds(MonsterKind kind)
    {
        MonsterObj monster = Template.At(Roster.Folder + kind.Name).Build().Get<MonsterObj>()!;
        // Boss music is checked here because Jingles leaves it out. A kind without a sheet does
        // not match the pattern and lacks nothing.
        bool lacksMusic = kind.Sheet is { BossGrudge: > 0, Music: null };
        // A kind without a second form passes its controller twice, which is harmless because
        // repeated numbers are dropped later.
        return MissingSounds(monster, [kind.Controller, kind.SecondForm ?? kind.Controller])
            .Concat(lacksMusic ? ["its fight"] : []);
    }

    private static IEnumerable<string> MissingSounds(PlayerObj player)
    {
        SoundPlayer sounds = player.m_SoundPlayer!;
        // Attack, guarded attack and guard events all draw on the one attack table, so their
        // numbers are pooled across the five controllers.
        IEnumerable<int> swings = Numbers(
            [player.controller1, player.controller2, player.controller3, player.controller4, player.controller5],
            nameof(PlayerObj.OnAttackSound), nameof(PlayerObj.OnDefenseAttackSound), nameof(PlayerObj.OnDefenseSound));

        // Her own hurt, five blows on each kind of body, and a sixth on the last.
        int impacts = 2 + 5 * Enum.GetValues<Flesh>().Length;
        // Four kinds of body would make 2 + 5 × 4 = 22 impacts, numbered 0 to 21. Number 5 of the
        // ailment table is not asked for.
        return
        [
            .. MissingSounds("attack", sounds.attackSoundClip, swings),
            .. MissingSounds("impact", sounds.hitSoundClip, Enumerable.Range(0, impacts)),
            .. MissingSounds("ailment or spell", sounds.UpsetSoundClip, [.. Ailments, 2, 4, 6]),
            .. MissingSounds("healing", sounds.mumbleSoundClip, [0, 1]),
            .. MissingSounds("slot",
            [
                sounds.CriticalStartSoundClip, sounds.CriticalSoundClip, sounds.BackAttackSoundClip,
                sounds.MonBackAttackSoundClip, sounds.BlockSoundClip, sounds.ShieldBlockSoundClip,
                sounds.DefenseSoundClip, sounds.DodgeSoundClip, sounds.ShieldSoundClip, sounds.NoneSPSoundClip,
                sounds.StepLSoundClip, sounds.StepRSoundClip, sounds.MoanSoundClip,
            ]),
        ];
    }

    /// <summary>
    /// The box needs one impact source fewer than the player has impact clips: 22 clips ask for
    /// sources 0 to 20. The player's table must not be empty, or the range would have a negative
    /// count.
    /// </summary>
    private static IEnumerable<string> MissingSounds(AudioBoxMgr box, SoundPlayer player) =>
    [
        .. MissingSounds("jingle", box.m_PathUISoundClip, Jingles),
        .. MissingSounds("boss ambience", box.m_PathBattleSoundClip, [0, 1, 2]),
        .. MissingSounds("button", box.m_UIButtonSound),
        .. MissingSounds("impact source", box.m_HitSound, Enumerable.Range(0, player.hitSoundClip.Length - 1)),
    ];

    /// <summary>
    /// A number beyond the table counts as missing, just like an empty entry. With three entries of
    /// which number 1 is empty, playing 1, 1 and 5 yields 1 and 5, once each. Without a list of
    /// numbers, every entry must be filled.
    /// </summary>
    private static IEnumerable<string> MissingSounds(string table, object?[] entries, IEnumerable<int>? played = null) =>
        from number in (played ?? Enumerable.Range(0, entries.Length)).Distinct()
        where entries.ElementAtOrDefault(number) is null
        select $"{table} {number}";

    /// <summary>
    /// Events are matched by method name, and a number comes back as often as it occurs.
    /// </summary>
    private static IEnumerable<int> Numbers(IEnumerable<Controller> controllers, params string[] methods) =>
        from controller in controllers
        from clip in controller.Clips
        from due in clip.Events.ToArray()
        where methods.Contains(due.Method)
        select due.Number;
}
