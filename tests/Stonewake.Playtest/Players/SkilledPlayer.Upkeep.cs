using Stonewake.Game;

namespace Stonewake.Playtest;

// Breath, wounds and ailments.
public sealed partial class SkilledPlayer
{
    private const float KneelingRoom = 9, RisingRoom = 4.5f;

    /// <summary>How long to look for room to kneel in, and how long to fight on when there was none.</summary>
    private const float Patience = 6;

    private bool isWinded, isHealing;
    private double retreatEnds;

    private static bool CanHeal => Me.Variable.fSoulEnergy > 20 && !Me.bCurse && Me.iWeaponIdx != WeaponId.SoulDrinker;

    private static bool NeedsCure => Me.bUpsetCondition && (Me.bPoison || Me.bCurse || Me.bBlood || Me.bBurn);

    private void TakeStock()
    {
        float tolerated = isHealing ? 0.9f : CountWithin(2 * KneelingRoom) == 0 ? 0.65f : 0.4f;
        isHealing = CanHeal && Me.fHp < Me.fMaxHp * tolerated && !Battle.bStageClear;
        isWinded = Me.fEnergy < Me.fMaxEnergy * (isWinded ? 0.6f : 0.15f);
    }

    private int CountThieves() => eyes.Monsters.Count(static each => each.IsThief);

    /// <summary>Kneels if there is need and room, and makes room if the need is great.</summary>
    private bool Mend(Threat threat)
    {
        if ((!isHealing && !NeedsCure) || Battle.bStageClear || CountThieves() > 0) return false;

        float room = Me.hold.bRecovery || Me.hold.bChange ? RisingRoom : KneelingRoom;
        if (CountWithin(room) == 0 && threat.Seconds > 1)
        {
            held = NeedsCure ? PlayerAction.Cure : PlayerAction.Recovery;
            return true;
        }

        if (Time.Now > retreatEnds + Patience) retreatEnds = Time.Now + Patience;
        bool isUrgent = isHealing ? Me.fHp < 0.5f * Me.fMaxHp : Me.bPoison || Me.fHp < 0.4f * Me.fMaxHp;
        if (!isUrgent || Time.Now > retreatEnds || Best(static each => Gap(each)) is not { } nearest) return false;

        Heading = AwayFrom(nearest.Position);
        if (!isWinded) held = PlayerAction.Dodge;
        return true;
    }
}
