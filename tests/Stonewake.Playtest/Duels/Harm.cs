using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The clip events at which a monster's attack can first hurt.</summary>
public static class Harm
{
    private static readonly string[] Methods =
    [
        nameof(MonsterObj.OnAttackStep), nameof(MonsterObj.OnMagicStep), nameof(MonsterObj.OnAttackRange),
        nameof(MonsterObj.OnAttackMagic), nameof(MonsterObj.OnAttackBullet), nameof(MonsterObj.OnCriticalStart),
    ];

    /// <summary>Opens a hit box, shoots, springs a shock or a blast, or seizes. An odd step closes its box.</summary>
    public static bool Opens(ClipEvent due) =>
        Methods.Contains(due.Method)
        && !(due.Method is nameof(MonsterObj.OnAttackStep) or nameof(MonsterObj.OnMagicStep) && due.Number % 2 == 1);

    /// <summary>The clip time of the first event that can hurt, if any can.</summary>
    public static float? FirstIn(Clip clip) =>
        clip.Events.Where(Opens).Min(due => (float?)due.Time);
}
