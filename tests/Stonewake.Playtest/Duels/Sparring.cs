using Stonewake.Content;
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Playtest;

/// <summary>Lets a monster fight as it likes, against every posture of the player, as its health runs down.</summary>
public sealed class Sparring(MonsterKind kind, int seed)
{
    private const int MostBouts = 80, PosturesABout = 60;
    private const float PostureTime = 2.5f, LongestIdle = 90;

    private readonly Dice dice = new(seed);

    private enum Posture { Stand, Attack, Charge, DodgeSkill, Guard, Run, Sprint, KeepOff, Stunned, Down }

    public HashSet<string> Seen { get; } = [];

    public HashSet<int> Circles { get; } = [];

    public WindupWatch Windups { get; } = new();

    /// <summary>Every circle of the class that a rule can enter.</summary>
    public int[] AllCircles { get; private set; } = [];

    /// <summary>Circles that only a monster made with its flag already set can be in.</summary>
    public int[] Unreachable => kind.Number switch
    {
        STICK_PRIEST => [3],
        _ => [],
    };

    private bool ShownAll => Seen.IsSupersetOf(kind.Sheet.Attacks.Keys) && Circles.IsSupersetOf(AllCircles);

    /// <summary>Whom a kind needs beside it to show all that it can do.</summary>
    private int[] Allies => kind.Number switch
    {
        // The rules' own group of zombies, whom a stick priest makes fanatic.
        _ when MonsterObj.IsZombie(kind.Number) => [STICK_PRIEST],
        STICK_PRIEST => [HOE_PEOPLE],
        MACE_PRIEST => [STICK_PRIEST, HOLE_HIGHPRIEST],
        HOLE_HIGHPRIEST => [MACE_PRIEST, SWORD_KNIGHT],
        CROSS_PRISONER or AGENT_HEATHEN => [DISH_MAID],
        SPEAR_SOLDIER or BOSS_SUNGKNIGHT => [kind.Number],
        BOSS_LADY => [BOSS_LADY, BOSS_LADY],
        _ => [],
    };

    public void Run()
    {
        for (int bout = 0; bout < MostBouts && (bout == 0 || !ShownAll); bout++)
        {
            var ring = new DuelRing(kind, seed + bout, journey: 1 + bout / 2 % 2);
            AllCircles = [.. Enumerable.Range(1, ring.Subject.CircleCount).Except(Unreachable)];
            Vector3 beside = DuelRing.Middle + Vector3.UnitZ * 3;
            MonsterObj[] allies = bout % 2 == 0 ? [] : [.. Allies.Select(ally => DuelRing.Summon(ally, beside))];

            // Some rules wait for a player who is looking elsewhere, and the camera would lock on again at once.
            Battle.SetAutoTargeting(false);
            Battle.bEnemyInvincibility = true;
            if (kind.Number == BOSS_KNIGHT && bout % 2 == 1) BreakLunges(ring);
            else Fight(ring, allies);
            Seen.UnionWith(ring.Seen);
            Circles.UnionWith(ring.Circles);
            Windups.Include(ring.Windups);
        }
    }

    private void Fight(DuelRing ring, MonsterObj[] allies)
    {
        MonsterObj subject = ring.Subject;
        subject.bStandBy = kind.Number == BOSS_SUNGKNIGHT && allies.Length > 0;
        double lastAttack = Time.Real;
        for (int turn = 0; turn < PosturesABout && !subject.IsDead(); turn++)
        {
            Wear(subject, allies, turn);
            ring.PlayerHealth = turn / 10 % 2 == 0 ? 1 : 0.5f;
            Arrange(ring, allies);
            var posture = (Posture)dice.Integer(0, (int)Posture.Down);
            var (start, gap) = (Time.Frame, subject.Position.DistanceTo(DuelRing.Player.Position));
            ring.Run(PostureTime, () =>
            {
                Hold(posture, subject, Time.Frame - start);
                if (posture == Posture.KeepOff) KeepOff(subject, gap);
                if (subject.isAttack) lastAttack = Time.Real;
            });
            InputFeed.ReleaseAll();
            if (Time.Real - lastAttack > LongestIdle) throw new TimeoutException($"idles in {subject.GetTypeInfo()}");
        }
    }

    /// <summary>
    /// The captain's plunge follows only a dash that finds its mark within one step of his clock. So he must start it
    /// from standing, at the very edge of his reach, as he does when a blow has broken the lunge before it.
    /// </summary>
    private static void BreakLunges(DuelRing ring)
    {
        MonsterObj captain = ring.Subject;
        ring.Run(PosturesABout * PostureTime, () =>
        {
            ring.Place(gap: 11 * captain.fRevisionDist);
            if (captain.skillName != "attack_U" || captain.bAttackCancel) return;

            captain.SetHitBlend(HitBlend.Flinch, DuelRing.Player.Position, DuelRing.Player);
        });
    }

    /// <summary>Its health runs down over the bout, with all that a lethal blow would set off.</summary>
    private static void Wear(MonsterObj subject, MonsterObj[] allies, int turn)
    {
        foreach (MonsterObj fighter in allies.Append(subject).Where(each => !each.IsDead()))
        {
            fighter.fHp = MathF.Max(fighter.fMaxHp * (1 - (turn + 1f) / PosturesABout), 1);
        }

        if (turn != PosturesABout * 2 / 3) return;

        if (!subject.bImmortality) subject.SetImmortality();
        subject.SetBossMalice(bDead: true);
        if (subject.vnum == BOSS_SUNGKNIGHT) subject.SetHolySword();
    }

    private void Arrange(DuelRing ring, MonsterObj[] allies)
    {
        MonsterObj subject = ring.Subject;
        bool raids = subject.vnum == BOSS_KING && subject.iCircleType >= 5;
        if (raids || subject.IsIntangible || dice.Value() < 0.2f) return;

        float gap = MathF.Max(dice.Pick([2, 3, 4, 6, 8, 10, 13, 17, 22, 32]) * subject.fRevisionDist, 1.2f);
        ring.Place(gap, bearing: dice.Pick([0, 0, 0, 180]), playerTurn: dice.Pick([0, 0, 0, 180]));
        if (DuelRing.Player.bCriticalSkill) return;

        foreach (MonsterObj ally in allies) ally.Position = DuelRing.Middle + dice.Direction().Flat.Normalized * 2.5f;
        MonsterObj? target = dice.Pick<MonsterObj?>([subject, subject, null, allies.FirstOrDefault()]);
        DuelRing.Player.SetLockMonster(target, false);
    }

    /// <summary>Gives ground as fast as the monster takes it, so that its chains go on at a distance.</summary>
    private static void KeepOff(MonsterObj subject, float gap)
    {
        PlayerObj player = DuelRing.Player;
        if (player.bCriticalSkill || subject.IsIntangible) return;

        player.Position = subject.Position + (player.Position - subject.Position).Flat.Normalized * gap;
    }

    private static void Hold(Posture posture, MonsterObj subject, long frame)
    {
        if (posture == Posture.Attack && frame % 12 == 0) Hands.Tap(PlayerAction.Attack);
        if (posture == Posture.DodgeSkill && frame == 0) Hands.Tap(PlayerAction.Dodge);
        if (posture is Posture.Charge or Posture.DodgeSkill) Hands.Hold(PlayerAction.Skill, frame is > 18 and < 110);
        if (posture == Posture.Guard) Hands.Hold(PlayerAction.Guard, frame % 50 < 45);
        if (posture is Posture.Run or Posture.Sprint) Hands.Steer(subject.Position - DuelRing.Player.Position);
        if (posture == Posture.Sprint) Hands.Hold(PlayerAction.Dodge, frame > 2);
        if (frame != 0 || posture is not (Posture.Stunned or Posture.Down)) return;

        float reaction = posture == Posture.Down ? HitBlend.Down : HitBlend.PlayerStun;
        DuelRing.Player.SetHitBlend(reaction, subject.Position, subject);
    }
}
