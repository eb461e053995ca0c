/*
 * Turns the moves that one performer makes into named clips, and lays events on some of them that
 * call MonsterObj methods at footfalls and marks. Clips are made through Perform, where the sheet
 * may put another move in place of the usual one. They are still named after the usual move, and
 * MonsterKind keys its motion table by those names.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The clips that every monster has, as one kind performs them with one grip.</summary>
internal sealed class MonsterClips(MonsterSheet sheet, Performer performer)
{
    /// <summary>Long enough to walk up and begin a finisher, and for that to land.</summary>
    private const float StunTime = 3;

    /// <summary>
    /// The event's number picks the foot: 0 for left, 1 for right. With Mends set, each step sends
    /// 0, because the right foot's sound slot then holds the healing sound.
    /// </summary>
    public static IEnumerable<ClipEvent> Footsteps(PerformedMove performed, MonsterSheet sheet) => performed.Footfalls.Select(
        step => new ClipEvent(
            step.Time, nameof(MonsterObj.OnStepSound), step.IsLeft || sheet.Sounds.Mends is not null ? 0 : 1));

    public Clip Plain(string name) => Perform(name).Clip.Named(name);

    public Clip Stun() => Perform("stun", new Timing { Length = StunTime }).Clip.Named("stun");

    public Clip Gait(string name, float pace)
    {
        PerformedMove performed = Perform(name, new Timing { Pace = pace });
        return performed.Clip.Named(name).With(Footsteps(performed, sheet));
    }

    public Clip KnockDown()
    {
        PerformedMove performed = Perform("knock-down");
        return performed.Clip.Named("knock-down").With(
        [
            .. EventsAt(performed, Mark.Kneel, nameof(MonsterObj.OnPress), 0),
            .. EventsAt(performed, Mark.Fall, nameof(MonsterObj.OnPress), 1),
            .. EventsAt(performed, Mark.Down, nameof(MonsterObj.OnDown), 0),
            .. EventsAt(performed, Mark.Down, nameof(MonsterObj.OnDownSound)),
            .. EventsAt(performed, Mark.Rise, nameof(MonsterObj.OnDown), 1),
        ]);
    }

    public Motion Die() => Motion.Choice(
        DeathPosture.Parameter,
        (DeathPosture.Lying, Death("die-lying")),
        (DeathPosture.Kneeling, Death("die-kneeling")),
        (DeathPosture.Standing, Death("die")));

    private Clip Death(string name)
    {
        PerformedMove performed = Perform(name);
        // The puddle's name travels as the event's text, closed by a semicolon: a puddle "x" is
        // sent as "x;". Without Spills the clip gets no such event.
        IEnumerable<ClipEvent> spill = sheet.Spills is { } puddle
            ? EventsAt(performed, Mark.Down, nameof(MonsterObj.OnAttackBullet), text: $"{puddle};")
            : [];
        return performed.Clip.Named(name).With([.. EventsAt(performed, Mark.Down, nameof(MonsterObj.OnDownSound)), .. spill]);
    }

    private static IEnumerable<ClipEvent> EventsAt(
        PerformedMove performed, Mark mark, string method, int number = 0, string? text = null) =>
        performed.All(mark).Select(time => new ClipEvent(time, method, number, text));

    /// <summary>
    /// With "die: die-spinning" in Instead, asking for "die" performs "die-spinning". A name that
    /// isn't listed stands for itself.
    /// </summary>
    private PerformedMove Perform(string name, Timing? timing = null) =>
        performer.Perform(sheet.Instead.GetValueOrDefault(name, name), timing);
}
