using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// How the running grab leaves the player, which decides how they get up or die.
public sealed partial class BattleMgr
{
    public bool CheckDownGrab() => criticalObj?.vnum switch
    {
        SWORD_KNIGHT or MACE_SUNGKNIGHT or BOSS_LADY or BOSS_LORDVARDOR or BOSS_GENERAL => true,
        BOSS_KNIGHT => criticalObj.skillName == "attack_S",
        AGENT_HEATHEN => criticalObj.skillName == "attack_D",
        BOSS_GUARDIAN => criticalObj.skillName == "attack_L",
        BOSS_DURON => criticalObj.skillName == "attack_K",
        _ => false,
    };

    public bool CheckQueenGrab() => criticalObj is { vnum: BOSS_QUEEN };

    public bool CheckStrongGrab() => criticalObj
        is { vnum: BOSS_SUNGKNIGHT or BOSS_KING or BOSS_MAGOR }
        or { vnum: AGENT_HEATHEN, skillName: "attack_B3" };
}
