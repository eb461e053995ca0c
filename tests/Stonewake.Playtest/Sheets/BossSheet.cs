/*
 * Plays a boss fight for each wanted night and photographs every new phase and attack once. Film
 * runs the frames, lowers the bosses' health with the clock and calls Watch on each monster; Watch
 * notices something new and Schedule queues its pictures by the time they fall due. Film then
 * takes the due ones after the same frame's watching. The sets of filmed names and queued shots
 * are emptied for each fight.
 */
using Stonewake.Content;
using Stonewake.Game;
using static Stonewake.Playtest.BossFight;

namespace Stonewake.Playtest;

/// <summary>
/// Boss fights as the player sees them: each attack before and after its climax, as the boss's health runs down.
/// The subject is a list of nights, and then perhaps of attacks: "44,51" or "44:E,R".
/// </summary>
public sealed class BossSheet : ISheet
{
    private const float FightTime = 240, HealthAtFirstFall = 0.35f;
    private const float Before = 0.25f, After = 0.1f, Flight = 0.45f;

    /// <summary>
    /// Clip events that call one of these methods mark the moment at which an attack lands.
    /// </summary>
    private static readonly string[] Climaxes =
    [
        nameof(MonsterObj.OnAttackBullet), nameof(MonsterObj.OnAttackCritical), nameof(MonsterObj.OnAttackStep),
        nameof(MonsterObj.OnAttackMagic), nameof(MonsterObj.OnSummonBlackKnight), nameof(MonsterObj.OnEffect),
    ];

    private readonly HashSet<string> filmed = [];
    private readonly PriorityQueue<string, double> shots = new();
    private string[] wanted = [];

    public string Name => "bosses";

    public void Make(SheetOrder order)
    {
        _ = Studio.Painter;
        // "44:E,R" gives the nights [44] and the attacks [E, R]. An empty subject gives a single
        // empty night, which IsAskedFor takes as every boss night.
        string[][] lists = [.. (order.Subject ?? "").Split(':').Select(list => list.Split(','))];
        wanted = lists.ElementAtOrDefault(1) ?? [];
        bool IsAskedFor(int night) => lists[0] is [""] || lists[0].Contains($"{night}");

        foreach (int night in Campaign.Tables.BossNights.Where(IsAskedFor))
        {
            ContactSheet sheet = wanted.Length > 0 ? new(4, 496, 279) : new(6, 330, 186);
            order.Report.Attempt($"night {night}", () => Film(new BossFight(night), sheet));
            order.Save(sheet, $"boss-{night:00}");
        }
    }

    /// <summary>
    /// The first match wins, so the order ranks the phases: a boss with both bDieMalice and bMalice
    /// set counts as beaten.
    /// </summary>
    private static string? PhaseOf(MonsterObj boss) => boss switch
    {
        { bDieMalice: true } => "beaten",
        { bMalice: true } => "malice",
        { bBlackBall: true } => "black-ball",
        { bImmortality: true } => "risen",
        { bReligiousFanatic: true } or { bMartyr: true } or { bFury: true } or { bExplosion: true } => "roused",
        { bHolySword: true } or { bArchBishopSword: true } => "sword",
        { isSteal: true } => "drain",
        BossDuronObj { IsWaiting: true } => "stance",
        _ => null,
    };

    private void Film(BossFight fight, ContactSheet sheet)
    {
        filmed.Clear();
        shots.Clear();
        ScriptedPlayer player = ScriptedPlayer.Of(Style.Skilled, seed: 1);
        Battle.bEnemyInvincibility = true;
        bool hasFallen = false;
        for (double start = Time.Now; Time.Now < start + FightTime; World.RunFrame())
        {
            // Falls evenly from 1 to 0: after 60 of the 240 seconds it is 0.75, and a boss with
            // 1000 health is set to 750.
            float health = 1 - (float)(Time.Now - start) / FightTime;
            foreach (MonsterObj boss in Battle.bossList.Where(boss => !boss.bDieMalice))
            {
                // Set anew in each frame, so blows do not change the pace. The floor of 10 keeps
                // the clock from killing a boss.
                boss.fHp = MathF.Max(boss.fMaxHp * health, 10);
            }

            // At 0.35 this comes after about 156 seconds, and only once in a fight.
            if (!hasFallen && health < HealthAtFirstFall) hasFallen = FellOne(fight);
            if (fight.Boss.bImmortality) fight.Boss.bBlackBall = true;

            // Half the time she stands and takes it, or no grab would ever be seen.
            Pointer.CloseTutorial();
            // Turns about every ten seconds: she plays while the tens of the clock are even, and
            // lets go of the controls while they are odd.
            if ((int)(Time.Now / 10) % 2 == 0) player.Play();
            else InputFeed.ReleaseAll();

            foreach (MonsterObj monster in Battle.monsterList) Watch(monster);
            while (shots.TryPeek(out _, out double due) && due <= Time.Now) sheet.Shoot(shots.Dequeue());
        }
    }

    /// <summary>Some fights take their last turn only at a lethal blow.</summary>
    private static bool FellOne(BossFight fight)
    {
        if (fight.Bosses.Length == 1 && fight.Boss is not BossPriestObj) return true;

        // Invincibility is lifted for this one blow only. The last line puts it back and returns
        // true in one step.
        Battle.bEnemyInvincibility = false;
        StrikeDown(fight.Bosses[^1]);
        return Battle.bEnemyInvincibility = true;
    }

    private void Watch(MonsterObj monster)
    {
        if (PhaseOf(monster) is { } phase && IsNew(phase)) Schedule(monster, phase, 0.5f, 2.5f, 4.5f);
        if (monster.IsDead() || !monster.isAttack || monster.animator.CurrentClip(0) is not { } clip) return;

        string name = (monster.bBoss ? "" : "summoned ") + clip.Name.Replace("attack_", "");
        // Only a clip that is the monster's current skill counts. IsNew comes last because it
        // marks the name as filmed.
        if (clip.Name != monster.skillName || !clip.Name.Contains('_') || !IsNew(name)) return;

        ClipEvent[] climaxes = [.. clip.Events.ToArray().Where(due => Climaxes.Contains(due.Method))];
        // Without a climax event the middle of the clip stands in. With an event at 1 s the first
        // picture is due 0.75 s from now, less the fade.
        float climax = (climaxes is [var first, ..] ? first.Time : clip.Length / 2) - MonsterController.AttackFade;
        bool flies = climaxes.Any(due => due.Method == nameof(MonsterObj.OnAttackBullet));
        Schedule(monster, name, climax - Before, climax + (flies ? Flight : After));
    }

    /// <summary>
    /// A name that was not asked for is never added. For a wanted one, Add is true the first time
    /// and false after that, so asking twice gives different answers.
    /// </summary>
    private bool IsNew(string name) => (wanted.Length == 0 || wanted.Contains(name)) && filmed.Add(name);

    private void Schedule(MonsterObj subject, string label, params ReadOnlySpan<float> delays)
    {
        Player.SetLockMonster(subject, false);
        // A delay below zero is already due, and is shot in this same frame.
        foreach (float delay in delays) shots.Enqueue(label, Time.Now + delay);
    }
}
