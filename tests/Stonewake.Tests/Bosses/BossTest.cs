using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

/// <summary>A test in the boss round of a real night, against a player who stands still and cannot be killed.</summary>
public abstract class BossTest : WorldTest
{
    protected const int Agitator = 4, Ladies = 22, Queen = 30, Captain = 34, Vardor = 38, Templars = 44;
    protected const int Archbishop = 51, General = 58, Duron = 63, King = 64, Priestess = 69, Magor = 76, Guardian = 77;

    protected static PlayerObj Player => Battle.playerObj;

    protected MonsterObj[] Bosses { get; private set; } = [];

    protected MonsterObj Boss => Bosses[0];

    /// <summary>The clips that the first boss has played, in order.</summary>
    protected List<string> Played { get; } = [];

    protected void Meet(int night, int journey = 1) => Bosses = new BossFight(night, seed: 1, journey).Bosses;

    protected void Wound(float healthLeft) => Boss.fHp = Boss.fMaxHp * healthLeft;

    /// <summary>Returns the seconds of play that it took.</summary>
    protected float Until(Func<bool> holds, float limit = 60)
    {
        double start = Time.Now;
        RunUntil(() => Watch() && holds(), limit);
        return (float)(Time.Now - start);
    }

    protected float UntilPlays(string clip, float limit = 60) => Until(() => Boss.skillName == clip, limit);

    protected void Pass(float seconds, Action? eachFrame = null)
    {
        for (double end = Time.Now + seconds; Watch() && Time.Now < end; World.RunFrame()) eachFrame?.Invoke();
    }

    /// <summary>Sets the player in front of the first boss, facing it.</summary>
    protected void StandOff(float gap)
    {
        if (Player.bCriticalSkill) return;

        (Boss.Position, Boss.Rotation) = (DuelRing.Middle, Quaternion.Identity);
        (Player.Position, Player.Rotation) = (DuelRing.Middle + Vector3.UnitZ * gap, Rotations.FromYaw(180));
    }

    /// <summary>Has the first boss start no attack of its own, and waits until both stand at ease.</summary>
    protected void Calm()
    {
        Boss.iMonType = 0;
        Until(() => Boss is { iSubTrigger: 0, isAttack: false } && Boss.GetAttackCheck() && Player.GetStandCheck()
            && !Player.bCriticalSkill);
    }

    protected void Order(string attack, float gap)
    {
        Calm();
        StandOff(gap);
        Boss.RunAnimAttack(attack);
        UntilPlays(attack);
    }

    protected static bool Wears(MonsterObj monster, string look) =>
        monster.Owner.Branch().Exists(part => part.Name == look && part.IsShowing);

    private bool Watch()
    {
        string clip = Boss.skillName;
        if (clip.Contains('_') && Played.LastOrDefault() != clip) Played.Add(clip);
        return true;
    }
}
