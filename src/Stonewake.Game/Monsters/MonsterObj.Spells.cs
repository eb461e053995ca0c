using System.Globalization;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Game;

// Clip events that act at once: shocks, blessings on allies, teleports and summons.
public abstract partial class MonsterObj
{
    public Vector3 vTeleportPos;
    public bool bMove;

    /// <summary>What its puddles, fogs and auras are, from its sheet.</summary>
    public SpellCloud cloud;

    private bool CanBless => InBattle && !bAttackCancel && magicObj.Exists() && !magicObj.IsDead();

    /// <summary>A blast of magic. The text is "offset;radius", in units of the distance scale.</summary>
    public void OnAttackMagic(string sVal)
    {
        if (!InBattle || bAttackCancel || Catches(sVal) is not { } caught) return;

        if (caught) Player.SetMagicHit(this);
        if (bMartyr && PaysForMartyrdom) PayInBlood(LaterJourney ? 20 : 50);
    }

    /// <summary>The shock of a blow, which spares a player whom the blade itself has struck.</summary>
    public void OnAttackRange(string sVal)
    {
        if (InBattle && !bCharHit && !bAttackCancel && Catches(sVal) == true) Player.SetRangeHit(this);
    }

    public void OnAttackHeal(int idx)
    {
        if (!CanBless) return;

        MonsterObj target = magicObj!;
        if (!BlessesInOwnWay(target)) target.SetHeal(this);
    }

    /// <summary>A martyr's blasts cost it blood.</summary>
    protected virtual bool PaysForMartyrdom => true;

    /// <summary>Whether its healing spell gives this ally a blessing of its own in place of the healing.</summary>
    protected virtual bool BlessesInOwnWay(MonsterObj target) => false;

    /// <summary>A kind's own move at a cue of its clip.</summary>
    protected virtual void MoveOnCue(int idx)
    {
    }

    public void OnAttackShield(int idx)
    {
        if (CanBless) magicObj!.SetProtect(this);
    }

    /// <summary>A cue to move, such as a glide or a jump, which the kind carries out.</summary>
    public void OnMove(int idx)
    {
        LogEvent(idx);
        MoveOnCue(idx);
    }

    public void OnSummonBlackKnight(int idx)
    {
        // A beaten boss stays on, out of sight, until it despawns: a knight called then would outlive the night.
        if (IsDead()) return;

        Template? template = Resources.Load<Template>(Roster.Folder + Roster.NameOf(BLACK_KNIGHT));
        if (template?.Spawn(Position + Owner.Forward, Rotation).Get<MonsterObj>() is not { } knight) return;

        iBlackKnightCnt++;
        knight.SetMonType(1, bCheat: false);
        knight.iLevel = 1;
    }

    /// <summary>Whether the player stands in the area; null if the text does not describe one.</summary>
    private bool? Catches(string area)
    {
        int split = area.IndexOf(';');
        if (split < 0
            || !float.TryParse(area.AsSpan(0, split), CultureInfo.InvariantCulture, out float offset)
            || !float.TryParse(area.AsSpan(split + 1), CultureInfo.InvariantCulture, out float radius))
        {
            return null;
        }

        return Player.Position.DistanceTo(Position + Owner.Forward * Scaled(offset)) <= Scaled(radius);
    }

    private void PayInBlood(float price)
    {
        float overkill = MathF.Max(price - fHp, 0);
        fHp -= price;
        if (IsDead()) fHp = 0;

        DrawHud(price, eHudType.eNone);
        if (IsDead()) SetDead(SoulFor(overkill), false);
    }
}
