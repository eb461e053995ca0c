using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The clips that every monster has, as one kind performs them with one grip.</summary>
internal sealed class MonsterClips(MonsterSheet sheet, Performer performer)
{
    /// <summary>Long enough to walk up and begin a finisher, and for that to land.</summary>
    private const float StunTime = 3;

    public static IEnumerable<ClipEvent> Footsteps(Take take, MonsterSheet sheet) => take.Footfalls.Select(
        step => new ClipEvent(
            step.Time, nameof(MonsterObj.OnStepSound), step.IsLeft || sheet.Sounds.Mends is not null ? 0 : 1));

    public Clip Plain(string name) => Perform(name).Clip.Named(name);

    public Clip Stun() => Perform("stun", new Timing { Length = StunTime }).Clip.Named("stun");

    public Clip Gait(string name, float pace)
    {
        Take take = Perform(name, new Timing { Pace = pace });
        return take.Clip.Named(name).With(Footsteps(take, sheet));
    }

    public Clip KnockDown()
    {
        Take take = Perform("knock-down");
        return take.Clip.Named("knock-down").With(
        [
            .. At(take, Mark.Kneel, nameof(MonsterObj.OnPress), 0),
            .. At(take, Mark.Fall, nameof(MonsterObj.OnPress), 1),
            .. At(take, Mark.Down, nameof(MonsterObj.OnDown), 0),
            .. At(take, Mark.Down, nameof(MonsterObj.OnDownSound)),
            .. At(take, Mark.Rise, nameof(MonsterObj.OnDown), 1),
        ]);
    }

    public Motion Die() => Motion.Choice(
        DeathPosture.Parameter,
        (DeathPosture.Lying, Death("die-lying")),
        (DeathPosture.Kneeling, Death("die-kneeling")),
        (DeathPosture.Standing, Death("die")));

    private Clip Death(string name)
    {
        Take take = Perform(name);
        IEnumerable<ClipEvent> spill = sheet.Spills is { } puddle
            ? At(take, Mark.Down, nameof(MonsterObj.OnAttackBullet), text: $"{puddle};")
            : [];
        return take.Clip.Named(name).With([.. At(take, Mark.Down, nameof(MonsterObj.OnDownSound)), .. spill]);
    }

    private static IEnumerable<ClipEvent> At(
        Take take, Mark mark, string method, int number = 0, string? text = null) =>
        take.All(mark).Select(time => new ClipEvent(time, method, number, text));

    private Take Perform(string name, Timing? timing = null) =>
        performer.Perform(sheet.Instead.GetValueOrDefault(name, name), timing);
}
