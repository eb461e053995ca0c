namespace Stonewake.Game;

// Health, stamina and the values behind them.
public partial class CharObj
{
    private const int EveryGroup = -1;
    private const int AttackGroup = 0;
    private const int DefenseGroup = 1;
    private const int VitalityGroup = 2;

    /// <summary>The player's base values, a row for each level of blessing.</summary>
    public List<VariableAbility> playerAbility = [];

    public CharAbility charAbility = new();

    /// <summary>A monster's values, a row for each level from 1.</summary>
    public List<MonAbility> monAbility = [];

    /// <summary>A monster's values before any buff.</summary>
    public MonAbility tempMonAbility = new();

    public int iLevel;
    public float fMaxHp;
    public float fHp;
    public float fMaxEnergy;

    /// <summary>Never below 0; each change of the player's is shown by <see cref="TintStaminaGauge"/>.</summary>
    public float fEnergy;

    /// <summary>The stamina that was really paid for the present motion.</summary>
    public float fUseEnergy;

    public VariableAbility Variable => charAbility.variableAbility;

    public SteadyAbility Steady => charAbility.steadyAbility;

    private static BattleMgr? Battle => BattleMgr.s_Instance.IfExists();

    /// <summary>Reddens the player's stamina gauge while the stamina is full.</summary>
    protected void TintStaminaGauge() => Battle?.TintStaminaGauge(fEnergy >= fMaxEnergy);

    /// <summary>Takes the row of its level, scaled by the journey's ratios.</summary>
    public void SetMonsterStat(IReadOnlyList<float> abilityRatio)
    {
        if (iLevel < 1 || iLevel > monAbility.Count) return;

        MonAbility row = tempMonAbility = monAbility[iLevel - 1] with { };
        Variable.fVitality = row.fVitality *= abilityRatio[0];
        Variable.fDamage = row.fDamage *= abilityRatio[1];
        Steady.fAttribute = row.fAttribute *= abilityRatio[2];
        Variable.fImpact = row.fImpact *= abilityRatio[3];
        Variable.fEndurance = row.fEndurance *= abilityRatio[4];
        Variable.fResistBlock = row.fResistBlock *= abilityRatio[5];
        Variable.fResistStun = row.fResistStun *= abilityRatio[6];
        Variable.fResistDown = row.fResistDown *= abilityRatio[7];

        Variable.fDefense = row.fDefense;
        Variable.fReduction = row.fReduction;
        Variable.fBlock = row.fBlock;
        Variable.fResistRupture = row.fResistRupture;
        Variable.fResistPoison = row.fResistPoison;
        Variable.fResistBurn = row.fResistBurn;
        Variable.fResistBlood = row.fResistBlood;
        Variable.fResistCurse = row.fResistCurse;
        Steady.fFatigue = row.fFatigue;
        Steady.fBackAttack = row.fBackAttack;
        Steady.fBackDamage = row.fBackDamage;
        Steady.fShield = row.fShield;
    }

    /// <summary>Takes the saved blessing's row, a fixed bonus for each group with a level, and the weapon's.</summary>
    public void SetPlayerStat(int iAttack, int iDefense, int iVitality, int iResist)
    {
        int blessing = PlayerPrefsMgr.LoadValueInt(PrefsKey.BlessLevel);
        VariableAbility row = playerAbility[Math.Clamp(blessing, 0, playerAbility.Count - 1)];
        var (attack, defense, vitality, resist) = (iAttack != 0, iDefense != 0, iVitality != 0, iResist != 0);

        Variable.fDamage = row.fDamage * (attack ? 1.1f : 1);
        Variable.fImpact = row.fImpact * (attack ? 1.2f : 1);
        Variable.fStamina = row.fStamina + (attack ? 40 : 0);

        Variable.fDefense = row.fDefense + (defense ? 3 : 0);
        Variable.fEndurance = row.fEndurance * (defense ? 1.25f : 1);
        Variable.fBlock = row.fBlock + (defense ? 50 : 0);
        Variable.fResistStun = row.fResistStun * (defense ? 1.5f : 1);
        Variable.fResistDown = row.fResistDown * (defense ? 1.5f : 1);

        Variable.fVitality = row.fVitality + (vitality ? 200 : 0);

        Variable.fReduction = row.fReduction + (resist ? 5 : 0);
        Variable.fResistPoison = row.fResistPoison * (resist ? 1.5f : 1);
        Variable.fResistBurn = row.fResistBurn * (resist ? 1.5f : 1);
        Variable.fResistBlood = row.fResistBlood * (resist ? 1.5f : 1);
        Variable.fResistCurse = row.fResistCurse * (resist ? 1.5f : 1);

        ChangeWeaponStat(EveryGroup);
    }

    /// <summary>Adds the weapon's bonus to one group: 0 attack, 1 defence, 2 vitality, -1 all three.</summary>
    public void ChangeWeaponStat(int iType)
    {
        WeaponBonus bonus = WeaponBonus.Of(iWeaponIdx);
        if (iType is AttackGroup or EveryGroup)
        {
            Variable.fDamage += bonus.Damage;
            Variable.fImpact += bonus.Impact;
            Variable.fStamina *= bonus.StaminaFactor;
        }

        if (iType is DefenseGroup or EveryGroup)
        {
            Variable.fDefense += bonus.Defense;
            Variable.fBlock += bonus.Block;
        }

        if (iType is VitalityGroup or EveryGroup) Variable.fVitality *= bonus.VitalityFactor;
    }
}
