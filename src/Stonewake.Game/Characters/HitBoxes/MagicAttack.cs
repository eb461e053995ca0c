namespace Stonewake.Game;

/// <summary>A box that strikes with a spell of its own: a jet of flame, a breath of poison.</summary>
public sealed class MagicAttack : HitBox
{
    public MotionAbility motion = new();

    protected override void MeetAsPlayer(Collider other, CharObj target)
    {
        if (other.Owner.Get<ShieldAttack>() is not null || colList.Contains(target.Owner)) return;

        DBG.Log(other.Owner.Name);
        colList.Add(target.Owner);
        Strike(target);
    }

    protected override void Strike(CharObj target)
    {
        int attackNo = (charObj as MonsterObj)?.BreathAttackNo ?? charObj.iAttackNo;
        target.SetMagicHit(MagicInfo.Of(charObj, motion, attackNo), Position, true);
    }
}
