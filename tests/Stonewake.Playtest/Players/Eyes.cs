using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>What a monster looked like a moment ago.</summary>
/// <param name="BlowAt">When a practised eye expects its next blow to land; infinity if it is winding none up.</param>
public readonly record struct Sighting(MonsterObj Monster, Vector3 Position, double BlowAt, Posing Pose)
{
    public bool IsThief => Pose == Posing.Stealing;

    public bool IsHelpless => Pose == Posing.Helpless;
}

/// <summary>What a monster can be seen to be doing.</summary>
public enum Posing { Ready, Attacking, Guarding, Reeling, Helpless, Stealing }

/// <summary>Where a missile was a moment ago, and how it was moving.</summary>
public readonly record struct Missile(Vector3 Position, Vector3 Velocity);

/// <summary>Ground that hurts.</summary>
public readonly record struct Puddle(Vector3 Centre, float Radius);

/// <summary>How well somebody reads a fight.</summary>
/// <param name="Misjudgement">The most, in seconds, by which they mistime a wind-up.</param>
/// <param name="Lapses">The share of wind-ups that they overlook altogether.</param>
public sealed record Acuity(int FramesLate, float Misjudgement, float Lapses)
{
    public static readonly Acuity Practised = new(FramesLate: 15, Misjudgement: 0.09f, Lapses: 0.05f);
    public static readonly Acuity Untrained = new(FramesLate: 21, Misjudgement: 0.18f, Lapses: 0.35f);
}

/// <summary>Sees as a person does: late, judging each wind-up a little wrong, and none that is off screen.</summary>
public sealed class Eyes(Acuity acuity, int seed)
{
    /// <summary>A blow that is this far gone by the time that it is seen is past answering.</summary>
    private const int FramesOfGrace = 6;

    private readonly Dice dice = new(seed);
    private readonly Glance[] memory = [.. Enumerable.Range(0, acuity.FramesLate + 1).Select(_ => new Glance())];
    private readonly Dictionary<MonsterObj, (ClipEvent Blow, double Due, float Error)> judged = [];
    private Dictionary<Projectile, Vector3> flying = [], flown = [];
    private int newest;

    public List<Sighting> Monsters => Oldest.Monsters;

    public List<Missile> Missiles => Oldest.Missiles;

    public List<Puddle> Puddles => Oldest.Puddles;

    public float Delay => acuity.FramesLate / 60f;

    private Glance Oldest => memory[(newest + 1) % memory.Length];

    public void Look()
    {
        newest = (newest + 1) % memory.Length;
        Glance glance = memory[newest];
        glance.Clear();
        (flying, flown) = (flown, flying);
        flying.Clear();

        List<MonsterObj> monsters = Battle.monsterList;
        if (monsters.Count == 0) judged.Clear();
        foreach (MonsterObj monster in monsters)
        {
            if (!monster.Exists() || monster.IsDead() || monster.IsIntangible || !monster.Owner.IsShowing) continue;

            glance.Monsters.Add(new Sighting(monster, monster.Position, NextBlow(monster), PoseOf(monster)));
        }

        for (int i = 0; i < World.Roots.Count; i++) Notice(World.Roots[i], glance);
    }

    private static bool IsInView(Vector3 point) => Camera.Main?.HasInView(point) == true;

    private static Posing PoseOf(MonsterObj monster) => monster switch
    {
        { bStun: true } or { bDown: true } or { bPress: true } => Posing.Helpless,
        { isSteal: true } => Posing.Stealing,
        { bDefense: true } or { bReflect: true } => Posing.Guarding,
        _ when monster.GetHitCheck() => Posing.Reeling,
        _ => monster.animator.CurrentIs(0, "Attack") ? Posing.Attacking : Posing.Ready,
    };

    private static bool IsBlow(ClipEvent due) => due.Method switch
    {
        nameof(MonsterObj.OnAttackStep) or nameof(MonsterObj.OnAttackStay)
            or nameof(MonsterObj.OnMagicStep) or nameof(MonsterObj.OnMagicStay) => due.Number % 2 == 0,
        nameof(MonsterObj.OnAttackBullet) or nameof(MonsterObj.OnAttackMagic)
            or nameof(MonsterObj.OnAttackRange) => true,
        _ => false,
    };

    private void Notice(SceneObject thing, Glance glance)
    {
        if (thing.Get<MagicObjectMgr>() is { } area && area.RadiusAt(second: 5) is { } radius)
        {
            glance.Puddles.Add(new Puddle(area.Position.Flat, radius));
        }
        else if (thing.Get<Projectile>() is { objType: eObjType.eMonster } shot && IsInView(shot.Position))
        {
            flying[shot] = shot.Position.Flat;
            if (flown.TryGetValue(shot, out Vector3 before) && Time.Delta > 0)
            {
                glance.Missiles.Add(new Missile(flying[shot], (flying[shot] - before) / Time.Delta));
            }
        }
    }

    private double NextBlow(MonsterObj monster)
    {
        bool isWindingUp = !monster.bAttackCancel && monster.animator.CurrentIs(0, "Attack");
        if (!isWindingUp || !IsInView(monster.lockOnObj.Position)) return double.PositiveInfinity;

        Clip clip = monster.animator.CurrentClip(0)!;
        float played = monster.animator.Progress(0) * clip.Length, pace = clip.Length / monster.animator.Duration(0);
        foreach (ClipEvent blow in clip.Events)
        {
            float left = (blow.Time - played) / pace;
            if (!IsBlow(blow) || left < (acuity.FramesLate - FramesOfGrace) / 60f) continue;

            if (!judged.TryGetValue(monster, out var known) || known.Blow != blow || known.Due < Time.Now)
            {
                float error = dice.Value() < acuity.Lapses ? float.PositiveInfinity : dice.Spread(acuity.Misjudgement);
                judged[monster] = known = (blow, Time.Now + left, error);
            }

            return Time.Now + left + known.Error;
        }

        return double.PositiveInfinity;
    }

    private sealed class Glance
    {
        public List<Sighting> Monsters { get; } = [];

        public List<Missile> Missiles { get; } = [];

        public List<Puddle> Puddles { get; } = [];

        public void Clear()
        {
            Monsters.Clear();
            Missiles.Clear();
            Puddles.Clear();
        }
    }
}
