/*
 * Stages enemies in a DuelRing, photographs them and saves the pictures as contact sheets. Make
 * films the statuses if the order wants them, then looks for attacks with something to show among
 * the kinds that the order names. Both paths go through Meet, which settles the monster and the
 * player at a set gap and locks on before anything is begun.
 */
using Stonewake.Content;
using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Playtest;

/// <summary>
/// Enemies in the real game, as the player sees them: "statuses", or all that the named kinds throw and set off.
/// </summary>
public sealed class EnemySheet : ISheet
{
    private const int RowsToASheet = 6;

    /// <summary>More than any resistance, so that one dose sets the ailment off.</summary>
    private const float Overwhelming = 10_000;

    /// <summary>
    /// Each action runs after Meet, on the monster met. Some leave that monster alone and instead
    /// dose the player or summon a neighbour beside it.
    /// </summary>
    private static readonly (string Name, int Kind, Action<MonsterObj> Begin)[] Statuses =
    [
        ("fanatic", HOE_PEOPLE, zombie => { Beside(STICK_PRIEST); zombie.SetReligiousFanatic(); }),
        ("heal", SWORD_SOLDIER, soldier => soldier.SetHeal(soldier)),
        ("martyr", MACE_PRIEST, priest => priest.SetMartyr()),
        ("healer", HOLE_HIGHPRIEST, priest => priest.SetHealer()),
        ("barrier", HAMMER_GUARD, guard => guard.SetProtect(guard)),
        ("morale", SPEAR_SOLDIER, _ => Beside(SWORD_KNIGHT)),
        ("fury", SWORD_MERCENARY, mercenary => mercenary.SetFury(10)),
        ("explosion", AX_REBELLION, rebel => rebel.SetExplosion()),
        ("risen", SWORD_HEATHEN, heathen => heathen.SetImmortality()),
        ("malice", DAGGER_MAID, maid => maid.SetHallucination(10, bAdd: false)),
        ("ascetic", SWORD_HIGHPRIEST, priest => priest.SetAscetic(fImpact: 2000)),
        ("cursed", STICK_HEATHEN, _ => Afflict(new() { fCurse = Overwhelming })),
        ("poisoned", POISON_MAID, _ => Afflict(new() { fPoison = Overwhelming })),
        ("burning", FIRE_PEOPLE, _ => Afflict(new() { fBurn = Overwhelming })),
        ("bleeding", DISH_MAID, _ => Afflict(new() { fBlood = Overwhelming })),
    ];

    public string Name => "enemies";

    public void Make(SheetOrder order)
    {
        _ = Studio.Painter;
        if (order.Wants("statuses")) FilmStatuses(order);

        string[] wanted = order.Subject?.Split(',') ?? [""];
        // FilmAttack relies on both filters: it looks the attack up in the sheet by name, and
        // takes the first and last display event of the clip, which would throw if there were
        // none.
        var displays =
            from name in MonsterKind.Names
            where wanted.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase))
            let kind = MonsterKind.Load(name)
            from attack in kind.Controller.Clips.Where(clip => clip.Events.Any(IsDisplay))
            where kind.Sheet.Attacks.ContainsKey(attack.Name)
            select (kind, attack);
        // Pages count from 0: fourteen attacks give enemies-0 and enemies-1 with six each and
        // enemies-2 with two.
        foreach (var (page, rows) in displays.Chunk(RowsToASheet).Index())
        {
            var sheet = new ContactSheet(4, 480, 270);
            foreach (var (kind, attack) in rows) FilmAttack(kind, attack, sheet);
            order.Save(sheet, $"enemies-{page}");
        }
    }

    private static bool IsDisplay(ClipEvent due) =>
        due.Method is nameof(MonsterObj.OnAttackBullet) or nameof(MonsterObj.OnEffect)
            or nameof(MonsterObj.OnCharging);

    /// <summary>The way a hit does it, so that the ailment starts with all that it shows, not just its flag.</summary>
    private static void Afflict(MotionAbility dose) =>
        DuelRing.Player.SetUpsetCondition(dose, false, false, false, false, DuelRing.Player.Position, null);

    /// <summary>
    /// The type is set after Summon, which itself sets 1 and would overwrite it.
    /// </summary>
    private static void Beside(int kind) => DuelRing.Summon(kind, DuelRing.Middle + new Vector3(4, 0, -3)).iMonType = 0;

    /// <summary>
    /// Placing both again before every frame keeps them from drifting off the gap while the monster
    /// turns solid and settles, and again while the lock takes hold.
    /// </summary>
    private static DuelRing Meet(MonsterKind kind, float gap)
    {
        var ring = new DuelRing(kind, seed: 1);
        ring.Subject.iMonType = 0;
        ring.Run(3, () => ring.Place(gap));
        DuelRing.Player.SetLockMonster(ring.Subject, false);
        ring.Run(1, () => ring.Place(gap));
        return ring;
    }

    /// <summary>Where the player and the enemy that is locked on stand.</summary>
    private static Texture MiddleOfScreen()
    {
        // The cut is 400 pixels square from (490, 230), so the screen must be at least 890 by 630,
        // and a change of its size would move the pair out of the picture.
        const int Left = 490, Top = 230, Size = 400;
        Texture screen = Studio.Shoot();
        return Texture.Paint(Size, Size, point => screen[Left + (int)(point.X * Size), Top + (int)(point.Y * Size)]);
    }

    private static void FilmStatuses(SheetOrder order)
    {
        const float Gap = 4;
        var sheet = new ContactSheet(6, 300, 300);
        foreach (var (name, kind, begin) in Statuses)
        {
            DuelRing ring = Meet(MonsterKind.Load(Roster.NameOf(kind)!), Gap);
            // Otherwise the ring would clear the player's ailments after each frame, and the rows
            // that afflict him would show nothing.
            ring.CuresAilments = false;
            begin(ring.Subject);
            // The waits add up, so the two pictures are taken about 0.4 and 4.4 seconds after the
            // status begins.
            foreach (float seconds in new[] { 0.4f, 4 })
            {
                ring.Run(seconds, () => ring.Place(Gap));
                sheet.Add(MiddleOfScreen(), name);
            }
        }

        order.Save(sheet, "enemy-statuses");
    }

    private static void FilmAttack(MonsterKind kind, Clip attack, ContactSheet sheet)
    {
        AttackSheet plan = kind.Sheet.Attacks[attack.Name];
        // Stands at nine tenths of the scaled range, so a range of 5 at scale 1 gives 4.5. An
        // attack without a range is met at 8 if it has a bullet and at 4 if not.
        DuelRing ring = Meet(kind, gap: plan.Range * kind.Sheet.DistanceScale * 0.9f ?? (plan.Bullet is null ? 4 : 8));
        ring.Begin(attack.Name);
        float first = attack.Events.First(IsDisplay).Time, last = attack.Events.Last(IsDisplay).Time;
        // These waits add up too: with display events at 1.0 and 1.6, the shots fall about 1.15,
        // 1.75, 1.95 and 2.75 seconds after the attack begins. The floor of 0.15 keeps the first
        // two apart when there is a single event.
        foreach (float seconds in new[] { first + 0.15f, MathF.Max(last - first, 0.15f), 0.2f, 0.8f })
        {
            ring.Run(seconds);
            sheet.Shoot($"{kind.Name} {attack.Name}");
        }
    }
}
