/*
 * Attacks with melee and spells from a single circle, and spills blood with attack_A. SetTrigger1
 * takes the early points for strikes, SetTrigger2 the late ones for spilling, and SetTrigger3
 * answers swings. Spilling depends on the shared puddle list in Battle, so blood already on the
 * ground holds her back.
 */
namespace Stonewake.Game;

/// <summary>A serving maid who pours out blood, under the player's feet and for those who drink it.</summary>
public sealed class DishMaidObj : GloaterObj
{
    private bool DrinkerIsHurt =>
        Nearest(fGuardDist, ally => ally is BloodDrinkerObj && ally.IsHurt)
            is not null;

    protected override Circle[] DescribeCircles() =>
    [
        new(guard: 15, threat: 8, idle: SetTrigger3,
            (MaliciousMaidObj.EarlyPoints, SetTrigger1), (MaliciousMaidObj.LatePoints, SetTrigger2)),
    ];

    private bool NoPuddleWithin(float range) => NearestPuddle(Battle.bloodPuddleList, range) is null;

    /// <summary>
    /// From outside the player's front half she gets two chances at attack_B: 50 percent, then 10
    /// percent of the remainder, 55 in all.
    /// </summary>
    private void SetTrigger1()
    {
        if (!Ready) return;

        if (WithinThreat && PlayerOutsideFront(180) && Roll(50)) Attack("attack_B");
        else if (Roll(10) && WithinThreat) Attack("attack_B");
        else if (Roll(5) && WithinGuard) Attack("attack_C");
    }

    /// <summary>
    /// The first case needs the player within 20 and a clear threat distance. The second ignores
    /// the player but needs the whole guard distance clear and a hurt drinker; its roll comes
    /// first, so both searches are skipped when it fails.
    /// </summary>
    private void SetTrigger2()
    {
        if (!Ready) return;

        if (NoPuddleWithin(fThreatDist) && Roll(20) && Within(20)) Attack("attack_A");
        else if (Roll(50) && NoPuddleWithin(fGuardDist) && DrinkerIsHurt) Attack("attack_A");
    }

    private void SetTrigger3()
    {
        if (Ready && PlayerAttacks && WithinThreat && FacedByPlayer && Roll(50)) Attack(Coin("attack_F", "attack_E"));
    }

    protected override void Place(Template template, string name) => SpillBlood(template);

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Conjure(template, bone.Position, Rotation);

    public override int SpellAttackNo => 3;
}
