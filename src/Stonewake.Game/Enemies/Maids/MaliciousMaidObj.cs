namespace Stonewake.Game;

/// <summary>A maid whose own attacks work her into a malice that only blows can wear off.</summary>
public abstract class MaliciousMaidObj : MonsterObj
{
    internal static readonly int[] EarlyPoints = [1, 6, 11, 16, 41], LatePoints = [51, 61, 71, 81, 91];

    protected const int Normal = 1, Malicious = 2;
    protected const int FullMalice = 20;

    protected override bool SeeksObelisk => iCircleType != Malicious;

    protected void Attack(string attackName, int malice)
    {
        Attack(attackName);
        SetHallucination(malice, bAdd: false);
    }

    /// <summary>Enters the malice circle if she is malicious, which a taste of the obelisk makes her at once.</summary>
    protected bool GivesInToMalice()
    {
        bool hasFed = HpShare > 1;
        if (!hasFed && !bMalice) return false;

        Enter(Malicious);
        if (hasFed) SetHallucination(FullMalice, bAdd: false);
        return true;
    }
}
