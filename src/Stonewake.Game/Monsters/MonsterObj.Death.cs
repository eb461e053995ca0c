namespace Stonewake.Game;

// Dying, and paying for it a little later.
public abstract partial class MonsterObj
{
    private const float DespawnDelay = 5;

    public SceneObject? deadEffect;
    public float fGrudge;
    public float fBossGrudge;

    /// <summary>The reward's factor: a finisher raises it, and every wound that it gave the player lowers it.</summary>
    public float fGrudgeRevision = 1;

    public void SetGrudgeRevision(bool bCriticalDie) =>
        fGrudgeRevision = bCriticalDie ? fGrudgeRevision + 1 : MathF.Max(fGrudgeRevision - 0.05f, 0.2f);

    public void DrawHud(float hp, eHudType healType)
    {
        if (!myHud.Exists()) return;

        Colour colour = healType switch
        {
            eHudType.eHeal => HudText.HealingBlue,
            eHudType.eShield => HudText.ShieldYellow,
            _ => Colour.Red,
        };
        myHud.SetPoint(HpShare);
        myHud.AddDamageText($"{(int)MathF.Round(MathF.Abs(hp))}", colour, 0, 0, 0);
    }

    public void SetDead(int iSoulEnergy, bool bCriticalDie)
    {
        bAttackCancel = true;
        bodyCollider?.Enabled = false;
        weakCollider?.Enabled = false;
        CloseHitBoxes();

        if (InBattle && bBoss) OnBossFalls();
        if (!bBoss) animator.SetTrigger("DieTrigger");
        if (InBattle) LeaveBattle(bCriticalDie);

        m_SoundPlayer?.StopSound(VoiceChannel);
        m_SoundPlayer?.Sound_Die();
        ClearMartyr();
        ClearExplosion(bDead: true);
        Run(CoDeSpawn(iSoulEnergy));
    }

    /// <summary>A boss's own last act in the fight, before it drops.</summary>
    protected virtual void OnBossFalls()
    {
    }

    /// <summary>A kind's own leave of the fight, once it is out of it.</summary>
    protected virtual void OnLeftBattle()
    {
    }

    private void LeaveBattle(bool bCriticalDie)
    {
        if (LockedOn) Player.SetLockMonster(null, false);
        if (bBoss) Battle.BossLastAction(this, bCriticalDie);
        ClearHealer();
        OnLeftBattle();
    }

    private Routine CoDeSpawn(int iSoulEnergy)
    {
        yield return Wait.Seconds(DespawnDelay);

        myHud?.Owner.Destroy();
        if (!bBoss)
        {
            m_SoundPlayer?.Sound_Disappear();
            deadEffect?.Active = true;
        }

        if (InBattle)
        {
            Battle.SetGrudgeUpdate(bBoss ? fBossGrudge : fGrudgeRevision * fGrudge);
            Battle.SetSpiritualPower(iSoulEnergy);
            Battle.monsterList.Remove(this);
        }

        yield return Run(DissolveUtility.ApplyDissolveFadeOut(this));
        Owner.DestroyNow();
    }
}
