/*
 * Plays each critical-hit camera clip in a running game and takes four pictures of it, one row to
 * a clip. Film starts a game through Meet, then lets Finish or Grab bring about the attack,
 * depending on the clip's place in CameraFollow.ClipNames. It waits for the player's critical
 * state, shoots twice, waits for the blow and shoots twice more. Victims followed by Grabbers must
 * therefore keep the same order as the clip names.
 */
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Playtest;

/// <summary>The player's finishers and the monsters' grabs in the real game, each before and after its blow.</summary>
public sealed class FinisherSheet : ISheet
{
    private const int RowsToASheet = 6;

    /// <summary>The victim and night of each of the player's finishers, in an arena of its own.</summary>
    private static readonly (int Kind, int Night)[] Victims =
        [(HOE_PEOPLE, 1), (SWORD_SOLDIER, 5), (GIANT_PEOPLE, 39)];

    /// <summary>Who makes each grab, in the order of the camera's clips.</summary>
    private static readonly int[] Grabbers =
    [
        DAGGER_MAID, SWORD_KNIGHT, GENERAL_REBELLION, MACE_SUNGKNIGHT, DISH_MAID, AGENT_HEATHEN, AGENT_HEATHEN,
        IRONMACE_BIGMERCENARY, BOSS_KNIGHT, BOSS_KNIGHT, BOSS_LADY, BOSS_QUEEN, BOSS_SUNGKNIGHT, BOSS_LORDVARDOR,
        BOSS_KING, BOSS_DURON, BOSS_DURON, BOSS_MAGOR, BLACK_KNIGHT, BOSS_GENERAL,
    ];

    public string Name => "finishers";

    public void Make(SheetOrder order)
    {
        // Numbered before filtering, so a clip keeps its true index, which selects the fighters,
        // even when the subject leaves out others.
        foreach (var clips in CameraFollow.ClipNames.Index().Where(clip => order.Wants(clip.Item)).Chunk(RowsToASheet))
        {
            var sheet = new ContactSheet(4, 448, 252);
            foreach (var (index, name) in clips) order.Report.Attempt(name, () => Film(index, name, sheet));
            order.Save(sheet, $"finishers-{clips[0].Index}");
        }
    }

    private static void Film(int index, string name, ContactSheet sheet)
    {
        // With three victims, indices 0 to 2 are finishers and index 3 is the first grabber.
        if (index < Victims.Length) Finish(index);
        else Grab(index);

        RunUntil(() => Battle.playerObj.bCriticalSkill, limit: 5);
        // The waits add up: pictures fall about 0.15 and 0.65 s after the start, then 0.3 and 1.2
        // s after the blow.
        ShootAfter(0.15f);
        ShootAfter(0.5f);
        RunUntil(() => Battle.cameraFollow.BlowTime is not null, limit: 10);
        ShootAfter(0.3f);
        ShootAfter(0.9f);

        void ShootAfter(float seconds)
        {
            RunFor(seconds);
            sheet.Shoot(FormattableString.Invariant($"{name}, {Battle.cameraFollow.cameraAnim.Elapsed:0.0} s"));
        }
    }

    private static MonsterObj Meet(int kind, int night)
    {
        // The table holds a single entry, so the first monster on the list is the one asked for.
        new PreparedGame { Night = night, Blessing = 10, Table = [new(night, 1, Roster.NameOf(kind)!)] }.Play();
        RunUntil(() => Battle.monsterList.Count > 0);
        MonsterObj monster = Battle.monsterList[0];
        monster.Position = new Vector3(0, 0, 12);
        RunUntil(() => !Battle.stageStartPopup.Owner.Active);
        return monster;
    }

    private static void Finish(int index)
    {
        MonsterObj victim = Meet(Victims[index].Kind, Victims[index].Night);
        victim.animator.SetFloat("HitBlend", index == 0 ? 0.5f : 1);
        victim.animator.SetTrigger("HitTrigger");
        // Each finisher needs its own state of the victim: stunned, down or pressed. The player
        // steps up once that state is reached.
        RunUntil(() => index switch { 0 => victim.bStun, 1 => victim.bDown, _ => victim.bPress });

        Battle.playerObj.Position = victim.Position + victim.Owner.Forward * 2;
        Battle.playerObj.Owner.LookAt(victim.Position);
        // The skill is tapped after the player's own check has found the victim.
        RunUntil(() => Battle.playerObj.CheckDownMonster() is not null, limit: 1);
        InputFeed.Tap(Controls.NameOf(PlayerAction.Skill));
    }

    private static void Grab(int index)
    {
        MonsterObj grabber = Meet(Grabbers[index - Victims.Length], night: 1);
        // The event's number is the clip's index in the full list, not in Grabbers. That is how a
        // monster listed twice gets a different grab each time. First throws if no clip matches.
        Clip grab = grabber.animator.Controller!.Clips.First(clip => clip.Events.Any(
            due => due.Method == nameof(MonsterObj.OnAttackCritical) && due.Number == index));
        grabber.currentAttackName = grab.Name;
        // A clip that carries the start event raises it by being played. For the others it is
        // called directly, after the attack's name has been set.
        if (grab.Events.Any(due => due.Method == nameof(MonsterObj.OnCriticalStart)))
        {
            grabber.animator.CrossFade(grab.Name, 0, 0);
        }

        else grabber.OnCriticalStart(grabber.vnum);
    }
}
