namespace Stonewake.Game;

/// <summary>How long an ailment lasts and how it hurts: once at its onset, and then at every interval.</summary>
internal sealed record Ailment(int Banner, float Seconds, float OnsetDamage = 0, Ailment.Tick? Ticks = null)
{
    public static readonly Ailment Poison =
        new(Banner: 0, Seconds: 60, Ticks: new(Every: 4, Damage: 25, Sound: 1, "Effect/Damage/Poison_tick_damage"));

    public static readonly Ailment Burn =
        new(Banner: 1, Seconds: 90, Ticks: new(Every: 5, Damage: 8, Sound: 0, "Effect/Damage/Fire_tick_damage"));

    public static readonly Ailment Blood = new(
        Banner: 2, Seconds: 90, OnsetDamage: 150,
        Ticks: new(Every: 7, Damage: 5, Sound: 3, "Effect/Damage/blood_tick_damage"));

    public static readonly Ailment Curse = new(Banner: 3, Seconds: 60);

    public sealed record Tick(float Every, float Damage, int Sound, string Effect);
}
