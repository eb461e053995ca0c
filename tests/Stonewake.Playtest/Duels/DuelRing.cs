using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>A real night with one monster of a kind in it, and a player who is made whole every frame.</summary>
public sealed class DuelRing
{
    /// <summary>Clear of the obelisk and of the wall.</summary>
    public static readonly Vector3 Middle = new(16, 0, 0);

    private const int Night = 1;

    public DuelRing(MonsterKind kind, int seed, int journey = 1, int weapon = 0)
    {
        StageEntry[] table = [new(Night, 1, kind.Name), new(Night + 1, 1, kind.Name)];
        new PreparedGame { Seed = seed, Night = Night, Journey = journey, Weapon = weapon, Table = table }.Play();
        PreparedGame.RunUntil(() => Battle.monsterList.Count > 0);
        Subject = Battle.monsterList[0];

        // The black knight is only ever summoned, inside the wall.
        if (kind.Number == CHARTYPE.BLACK_KNIGHT) Subject.Position = Middle;
        RunUntil(() => !Subject.IsIntangible, "never turned solid");
    }

    public static PlayerObj Player => Battle.playerObj;

    public MonsterObj Subject { get; }

    public HashSet<string> Seen { get; } = [];

    public WindupWatch Windups { get; } = new();

    /// <summary>The circles that the monster has fought in.</summary>
    public HashSet<int> Circles { get; } = [];

    /// <summary>The share of full health that the player is kept at.</summary>
    public float PlayerHealth { get; set; } = 1;

    public bool CuresAilments { get; set; } = true;

    public bool PlayerWasHurt { get; set; }

    public bool AllIsQuiet =>
        !Player.bCriticalSkill && Player.GetStandCheck() && !Subject.isAttack && Subject.GetAttackCheck();

    public static MonsterObj Summon(int kind, Vector3 position)
    {
        Template template = Template.At(Roster.Folder + Roster.NameOf(kind));
        MonsterObj monster = template.Spawn(position, Quaternion.Identity).Get<MonsterObj>()!;
        monster.SetMonType(1, bCheat: true);
        monster.iLevel = 1;
        return monster;
    }

    /// <summary>Sets the player at a bearing from the monster, and turned away from it by an angle.</summary>
    public void Place(float gap, float bearing = 0, float playerTurn = 0)
    {
        if (Player.bCriticalSkill) return;

        (Subject.Position, Subject.Rotation) = (Middle, Quaternion.Identity);
        Player.Position = Middle + Vectors.FromYaw(bearing) * gap;
        Player.Rotation = Rotations.FromYaw(180 + bearing + playerTurn);
    }

    /// <summary>Has the monster make an attack, even one that only another can lead into.</summary>
    public void Begin(string attack)
    {
        Subject.isActionPossible = !MonsterObj.AttackBools.Contains(attack);
        Subject.RunAnimAttack(attack);
        RunUntil(() => Subject.isAttack, $"never began {attack}");
    }

    public void Step()
    {
        // No blow may kill before the wound is mended.
        Player.fMaxHp = 100_000;
        float hp = Player.fHp = Player.fMaxHp * PlayerHealth;
        World.RunFrame();
        PlayerWasHurt |= Player.fHp < hp;
        if (CuresAilments) Player.ClearUpsetCondition();
        (Player.fEnergy, Player.Variable.fSoulEnergy) = (Player.fMaxEnergy, Const.c_fMaxSoulEnergy / 2);
        if (!Subject.Exists()) return;

        if (Subject.animator.CurrentIs(0, "Attack")) Seen.Add(Subject.animator.Current(0)!.Name);
        Windups.Watch(Subject);
        if (Subject.iMonType == 1) Circles.Add(Subject.iCircleType);
    }

    public void Run(float seconds, Action? eachFrame = null)
    {
        for (double end = Time.Real + seconds; Time.Real < end; Step()) eachFrame?.Invoke();
    }

    public void RunUntil(Func<bool> holds, string complaint, float limit = 30)
    {
        for (double end = Time.Real + limit; !holds(); Step())
        {
            if (Time.Real <= end) continue;

            throw new TimeoutException($"{complaint} (in {Subject.skillName}, the player in {Player.skillName})");
        }
    }
}
