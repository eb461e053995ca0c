namespace Stonewake.Game;

/// <summary>A puddle, fog or aura that hurts the player once a second, for as long as it lasts.</summary>
public sealed class MagicObjectMgr : Component
{
    public float fLifeTime;

    /// <summary>Whether it has a motion record of its own, or takes that of the clip that cast it.</summary>
    public bool bUseMotion;

    public MotionAbility motion = new();
    public MagicInfo magicInfo = null!;
    public CharObj attackerObj = null!;

    /// <summary>For a puddle, that it was spilt in death. For the queen's spells, that this one is the aura.</summary>
    public bool bDead;

    public int iVnum;

    /// <summary>The caster's kind of cloud, from its sheet.</summary>
    public SpellCloud cloud;

    public void SetAttacker(CharObj obj, bool isDead)
    {
        (attackerObj, iVnum, bDead) = (obj, obj.vnum, isDead);
        cloud = (obj as MonsterObj)?.cloud ?? SpellCloud.None;
        int attackNo = cloud switch
        {
            SpellCloud.Poison or SpellCloud.Miasma or SpellCloud.BlackFog => 1,
            SpellCloud.Blood => 3,
            _ => obj.iAttackNo,
        };
        magicInfo = MagicInfo.Of(obj, bUseMotion ? motion : obj.motionAb, attackNo);
    }

    /// <summary>How far it reaches in a second of its life, counted from 1; null if it does not strike then.</summary>
    public float? RadiusAt(int second) => (cloud, bDead) switch
    {
        (SpellCloud.Blood, false) => 2.5f + Math.Min(second, 5),
        (SpellCloud.Blood, true) => second == 1 ? 2 : 2.5f,
        (SpellCloud.Poison, _) => 1.5f + Math.Min(second, 3),
        (SpellCloud.Miasma, true) => 2.5f,
        (SpellCloud.Miasma, false) when second % 3 == 0 => float.PositiveInfinity,
        (SpellCloud.BlackFog, _) => 4,
        _ => null,
    };

    protected override void OnFirstFrame() => Run(CoMagic());

    protected override void OnFrame()
    {
        if (BattleMgr.s_Instance.IfExists()?.gameState is eGameState.eREST or eGameState.eBOSSCLEAR) Owner.DestroyNow();
    }

    private Routine CoMagic()
    {
        if (BattleMgr.s_Instance.IfExists()?.playerObj is not { } player)
        {
            Owner.Destroy(fLifeTime);
            yield break;
        }

        for (int second = 1; ; second++)
        {
            yield return Wait.Seconds(1);
            bool reaches = player.Position.DistanceTo(Position) <= RadiusAt(second);
            if (reaches) player.SetMagicHit(magicInfo, Position, false);
            if (second >= fLifeTime) break;
        }

        if (cloud == SpellCloud.BlackFog) attackerObj.bBlackFog = false;
        if (cloud == SpellCloud.Miasma && bDead) attackerObj.bPoisonAura = false;
        if (cloud == SpellCloud.Miasma && !bDead) attackerObj.bPoisonFog = false;
        Owner.Destroy();
    }
}
