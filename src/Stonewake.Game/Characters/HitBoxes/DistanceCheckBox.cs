namespace Stonewake.Game;

/// <summary>The player's reach: lists the monsters near enough for a finisher, and hints at one per visit.</summary>
public sealed class DistanceCheckBox : Component
{
    public const string Tag = "Distance";

    public readonly List<CharObj> colList = [];
    public CharObj charObj = null!;
    public Collider collider = null!;

    /// <summary>A hint has been offered since the box was last empty.</summary>
    public bool bCheck;

    /// <summary>Starts the list afresh; the next physics step reports whoever is still inside.</summary>
    public void RefreshCollider()
    {
        colList.Clear();
        collider.Enabled = false;
        collider.Enabled = true;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (BodyOf(other) is { IsMonster: true } monster && !colList.Contains(monster)) colList.Add(monster);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (BodyOf(other) is { } leaver) colList.Remove(leaver);
    }

    protected override void OnFrame()
    {
        if (bCheck) bCheck = colList.Count > 0;
        else OfferHint();
    }

    private static CharObj? BodyOf(Collider other) =>
        SwordAttack.IsWeapon(other) || other.Owner.Get<ShieldAttack>() is not null ? null : CharObj.Of(other);

    private void OfferHint()
    {
        foreach (CharObj monster in colList)
        {
            // One that is destroyed inside the box never leaves it.
            if (!monster.Exists() || monster.IsDead() || HintFor(monster) is not { } hint) continue;

            bCheck = true;
            BattleMgr.s_Instance.IfExists()?.guidePopup.SetConditionGuide(hint);
            return;
        }
    }

    private int? HintFor(CharObj monster) => (charObj.WeaponKind, monster) switch
    {
        (not eWeaponKind.BigSword, { bStun: true }) => Hint.FinishStunned,
        (not eWeaponKind.BigSword, { bDown: true }) => Hint.FinishDowned,
        (_, { bPress: true }) => Hint.FinishPressed,
        _ => null,
    };
}
