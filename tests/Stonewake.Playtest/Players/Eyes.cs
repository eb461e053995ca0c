using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>What a monster looked like a moment ago.</summary>
/// <param name="BlowAt">When a practised eye expects its next blow to land; infinity if it is winding none up.</param>
public readonly record struct Sighting(MonsterObj Monster, Vector3 Position, double BlowAt, bool IsShot, bool IsThief);

/// <summary>Sees the fight as a person does: a quarter of a second late, and judging each wind-up a little wrong.</summary>
public sealed class Eyes(int seed)
{
    private const int FramesLate = 15;
    private const float Misjudgement = 0.09f;

    private readonly Dice dice = new(seed);
    private readonly List<Sighting>[] memory = [.. Enumerable.Range(0, FramesLate + 1).Select(_ => new List<Sighting>())];
    private readonly Dictionary<MonsterObj, (ClipEvent Blow, float Error)> judged = [];
    private int newest;

    public List<Sighting> Seen => memory[(newest + 1) % memory.Length];

    public void Look()
    {
        newest = (newest + 1) % memory.Length;
        memory[newest].Clear();
        if (PreparedGame.Battle.monsterList.Count == 0) judged.Clear();
        foreach (MonsterObj monster in PreparedGame.Battle.monsterList)
        {
            if (monster.Exists() && !monster.IsDead() && !monster.IsIntangible) memory[newest].Add(Sight(monster));
        }
    }

    private static bool IsBlow(ClipEvent due) => due.Method switch
    {
        nameof(MonsterObj.OnAttackStep) or nameof(MonsterObj.OnMagicStep) => due.Number % 2 == 0,
        nameof(MonsterObj.OnAttackBullet) or nameof(MonsterObj.OnAttackMagic) => true,
        _ => false,
    };

    private Sighting Sight(MonsterObj monster)
    {
        var sighting = new Sighting(monster, monster.Position, double.PositiveInfinity, false, monster.isSteal);
        if (monster.bAttackCancel || !monster.animator.CurrentIs(0, "Attack")) return sighting;

        Clip clip = monster.animator.CurrentClip(0)!;
        float played = monster.animator.Progress(0) * clip.Length, pace = clip.Length / monster.animator.Duration(0);
        foreach (ClipEvent due in clip.Events)
        {
            // The blow that is due by the time that this is seen is past answering.
            float left = (due.Time - played) / pace;
            if (!IsBlow(due) || left < (FramesLate - 6) / 60f) continue;

            if (judged.GetValueOrDefault(monster).Blow != due) judged[monster] = (due, dice.Spread(Misjudgement));
            bool isShot = due.Method == nameof(MonsterObj.OnAttackBullet);
            return sighting with { BlowAt = Time.Now + left + judged[monster].Error, IsShot = isShot };
        }

        return sighting;
    }
}
