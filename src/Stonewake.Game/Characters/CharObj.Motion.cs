namespace Stonewake.Game;

// Keeps the weights of the present motion in step with the clip that is playing.
public partial class CharObj
{
    private const int MonsterHitLayer = 1;
    private const int PlayerHitLayer = 3;

    private readonly MotionAbility unlistedMotion = new();

    /// <summary>The player's is its own record. A monster's is a row of its table: never write to it.</summary>
    public MotionAbility motionAb = new();

    public MotionAbilityElementDic motionAbilityElementDic = new();

    /// <summary>Chooses the sound of the present attack's hits.</summary>
    public int iAttackNo;

    /// <summary>The name of the clip that is playing.</summary>
    public string skillName = "";

    public string GetSkillName() => skillName;

    /// <summary>The row of a clip, or a neutral one for a clip that has none.</summary>
    public MotionAbility MotionOf(string clip) =>
        motionAbilityElementDic.TryGetValue(clip, out MotionAbility? row) ? row : unlistedMotion;

    /// <summary>Whether the present attack's blow takes hold of the player whatever their guard.</summary>
    public virtual bool IsGrabbing => MotionOf(skillName).bGrabs;

    public void ProcessAnimationState()
    {
        if (!IsMonster && !IsPlayer) return;

        for (int layer = IsMonster ? MonsterHitLayer : PlayerHitLayer; layer >= 0; layer--)
        {
            if (animator.CurrentClip(layer) is not { } clip) continue;

            if (IsMonster) FollowMonsterClip(clip.Name);
            else if (clip.Name != skillName) FollowPlayerClip(layer, clip.Name);
            return;
        }
    }

    private void FollowMonsterClip(string clip)
    {
        skillName = clip;
        motionAb = motionAbilityElementDic.TryGetValue(clip, out MotionAbility? row) ? row : unlistedMotion;
        if (row is null) ReportUnlistedClip();
    }

    private void FollowPlayerClip(int layer, string clip)
    {
        skillName = clip;
        if (!PlayerMotions.ClipsByLayer[layer].Contains(clip))
        {
            ReportUnlistedClip();
            return;
        }

        PlayerMotions.RowOf(clip, iWeaponIdx).WriteTo(motionAb);
        iAttackNo = PlayerMotions.AttackNoOf(clip, WeaponKind) ?? iAttackNo;
        if (PlayerMotions.IsChargedSkill(clip)) animator.SetBool("isSkillCharging", false);
        if (PlayerMotions.HintOf(clip, WeaponKind) is { } hint) Battle?.guidePopup.SetConditionGuide(hint);
    }

    private void ReportUnlistedClip() => DBG.LogError("Not Found Animation : " + skillName);
}
