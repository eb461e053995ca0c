namespace Stonewake.Game;

/// <summary>A trigger that an attack opens and closes. Each opening is one swing, with its own victims.</summary>
public abstract class HitBox : Component
{
    public readonly List<SceneObject> colList = [];
    public Collider collider = null!;
    public Collider[] childCollider = [];
    public CharObj charObj = null!;

    /// <summary>A victim who leaves the box may be struck again in the same swing.</summary>
    public bool bTriggerExit;

    public void SetColliderShow(bool bShow, bool bExit)
    {
        bTriggerExit = bExit;
        if (bShow == collider.Enabled) return;

        ForgetVictims();
        collider.Enabled = bShow;
        foreach (Collider child in childCollider) child.Enabled = bShow;
    }

    internal void Meet(Collider other)
    {
        if (!charObj.Exists() || CharObj.Of(other) is not { } target || target.objType == charObj.objType) return;

        if (charObj.IsPlayer) MeetAsPlayer(other, target);
        else MeetAsMonster(other, target);
    }

    internal void Leave(Collider other)
    {
        if (bTriggerExit && CharObj.Of(other) is not null && colList.Remove(other.Owner)) DBG.Log(other.Owner.Name);
    }

    protected override void OnTriggerBegin(Collider other) => Meet(other);

    protected override void OnTriggerEnd(Collider other) => Leave(other);

    protected virtual void ForgetVictims() => colList.Clear();

    protected abstract void MeetAsPlayer(Collider other, CharObj target);

    protected abstract void Strike(CharObj target);

    /// <summary>A monster's swing has one victim, and none while the player lies on the ground.</summary>
    private void MeetAsMonster(Collider other, CharObj target)
    {
        if (other.Owner.Tag == DistanceCheckBox.Tag || colList.Count > 0) return;
        if (BattleMgr.s_Instance.IfExists() is { playerObj.bDown: true }) return;

        DBG.Log(other.Owner.Name);
        colList.Add(other.Owner);
        Strike(target);
        DBG.Log("#############Player Hit########################");
    }
}
