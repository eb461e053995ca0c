/*
 * Holds the fixed figures of the four ailments, which CharObj.Suffer plays out over time.
 */
namespace Stonewake.Game;

/// <summary>How long an ailment lasts and how it hurts: once at its onset, and then at every interval.</summary>
internal sealed record Ailment(int Banner, float Seconds, float OnsetDamage = 0)
{
    /// <summary>
    /// Sixty seconds at one tick every 4 make 15 ticks, the last as the clock runs out: 375 health
    /// in all.
    /// </summary>
    public static readonly Ailment Poison = new(AilmentBanner.Poison, Seconds: 60)
    {
        Ticks = new(Every: 4, Damage: 25, SoundPlayer.Poison, "Effect/Damage/Poison_tick_damage"),
    };

    public static readonly Ailment Burn = new(AilmentBanner.Burn, Seconds: 90)
    {
        Ticks = new(Every: 5, Damage: 8, SoundPlayer.Burn, "Effect/Damage/Fire_tick_damage"),
    };

    /// <summary>
    /// Only 12 intervals of 7 fit into 90 seconds, so the whole loss is 150 + 12 × 5 = 210.
    /// </summary>
    public static readonly Ailment Blood = new(AilmentBanner.Bleeding, Seconds: 90, OnsetDamage: 150)
    {
        Ticks = new(Every: 7, Damage: 5, SoundPlayer.Bleed, "Effect/Damage/blood_tick_damage"),
    };

    public static readonly Ailment Curse = new(AilmentBanner.Curse, Seconds: 60);

    public Tick? Ticks { get; private init; }

    public sealed record Tick(float Every, float Damage, int Sound, string Effect);
}
