namespace Stonewake.Game;

/// <summary>An effect that ends with its owner's attack, or with its owner's guard.</summary>
public sealed class EffectMgr : Component
{
    public CharObj? obj;
    public bool bShieldEffect;

    private TimelinePlayer? skillEff;

    protected override void OnCreate() => skillEff = Owner.GetInChildren<TimelinePlayer>();

    protected override void OnFrame()
    {
        if (obj is null) return;

        bool goesOn = bShieldEffect ? obj.bDefense : !obj.IsAttackCancel() && !obj.IsDead();
        if (!goesOn) DestroyEff();
    }

    private void DestroyEff()
    {
        if (skillEff is not null) skillEff.Stop();
        else Owner.Destroy();
    }
}
