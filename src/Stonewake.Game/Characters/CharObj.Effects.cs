using System.Globalization;

namespace Stonewake.Game;

// Effects on and around the character, and the animation events that all characters share. An effect with a time of 0
// stays until somebody removes it.
public partial class CharObj
{
    private const string CommonEffects = "Effect/Common/";
    private const string WeaponBone = "dm_wp";
    private const string PriestStickEffect = "Fx_009_Priest_Stick";
    private const float DefaultEffectTime = 4;

    /// <summary>The bones found so far, by the text that was searched for.</summary>
    public readonly Dictionary<string, SceneObject> dicTransform = [];

    /// <summary>Spawns an effect where it stands, facing a point or, if that is zero, the way it faces.</summary>
    public SceneObject? VfxEffect(string effName, float time, Vector3 charPos)
    {
        if (BuildEffect(effName, time) is not { } effect) return null;

        if (charPos == Vector3.Zero)
        {
            effect.SetLocalPose(Position, Rotation);
        }
        else
        {
            effect.SetLocalPose(Position with { Y = effect.Position.Y }, Quaternion.Identity);
            effect.LookAt(charPos with { Y = effect.Position.Y });
        }

        return World.Add(effect);
    }

    /// <summary>Spawns an effect that follows the character along the ground.</summary>
    public SceneObject? VfxEffectParent(string effName, float time)
    {
        if (VfxEffect(effName, time, Vector3.Zero) is not { } effect) return null;

        (effect.Get<Fx_ParentDummy>() ?? effect.Add<Fx_ParentDummy>()).ParentDummy = Owner;
        return effect;
    }

    /// <summary>Spawns an effect on a bone, at its own size whatever the bone's.</summary>
    public SceneObject? VfxEffectBone(string effName, float time, string boneName)
    {
        if (FindBone(boneName) is not { } bone || BuildEffect(effName, time) is not { } effect) return null;

        effect.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        effect.LocalScale /= Vector3.Abs(bone.Scale);
        return bone.AddChild(effect);
    }

    /// <summary>The first of its objects whose name contains a text.</summary>
    public SceneObject? FindBone(string boneName) =>
        dicTransform.GetValueOrDefault(boneName).IfExists() ?? SearchForBone(boneName);

    private SceneObject? SearchForBone(string boneName)
    {
        // The player has other bones whose names begin with that of the weapon hand.
        bool exactly = IsPlayer && boneName == WeaponBone;
        SceneObject? bone = Owner.Branch()
            .Find(each => exactly ? each.Name == boneName : each.Name.Contains(boneName, StringComparison.Ordinal));
        if (bone is not null) dicTransform[boneName] = bone;
        return bone;
    }

    /// <summary>Animation event: "name" or "name;seconds".</summary>
    public void OnEffect(string effName)
    {
        if (bAttackCancel) return;

        string[] parts = effName.Split(';');
        string name = parts[0] == PriestStickEffect ? ChoosePriestStickEffect() : parts[0];
        TakeCharge(VfxEffect(CommonEffects + name, EffectTime(parts, 1), Vector3.Zero));
    }

    /// <summary>Animation event: "name;bone" or "name;bone;seconds".</summary>
    public void OnEffectBone(string effName)
    {
        string[] parts = effName.Split(';');
        if (bAttackCancel || parts.Length < 2) return;

        SceneObject? effect = VfxEffectBone(CommonEffects + parts[0], EffectTime(parts, 2), parts[1]);
        TakeCharge(effect);
        if (effect is not null && this is PlayerObj player) BeginBuff(player, parts[0], effect);
    }

    public void OnCameraShake(int idx)
    {
        if (Battle is not { } battle) return;

        DBG.Log($"OnShake : {idx}");
        battle.cameraMove.OnShake(false);
    }

    // A clip may mark these two moments; they are answered, so that such a mark is no fault, and change nothing.
    public void OnAttackInvincibility(int idx) { }

    public void OnAttackStart(int idx) { }

    private static SceneObject? BuildEffect(string effName, float time)
    {
        SceneObject? effect = Resources.Load<Template>("Prefab/" + effName)?.Build();
        if (time > 0) effect?.Destroy(time);
        return effect;
    }

    private static float EffectTime(string[] parts, int index) =>
        index < parts.Length && float.TryParse(parts[index], CultureInfo.InvariantCulture, out float seconds)
            ? seconds
            : DefaultEffectTime;

    private static void BeginBuff(PlayerObj player, string name, SceneObject effect)
    {
        switch (name)
        {
            case "Fx_Swoard_Light_Player2" or "Fx_Swoard2_Light_Player2":
            case "Fx_Swoard3_Light_Player2" or "Fx_Swoard4_Light_Player2":
                player.SetHolySword(effect);
                break;
            case "Magic_Recovery":
                player.SetRecovery(effect);
                break;
            case "Magic_Protect":
                player.SetProtect(effect);
                break;
        }
    }

    private string ChoosePriestStickEffect() =>
        magicObj.IfExists() is { } ally && MonsterObj.IsZombie(ally.vnum)
            ? "Fx_009_Priest_Stick_Berserk"
            : "Fx_009_Priest_Stick_stick_attack_E";

    private void TakeCharge(SceneObject? effect) => effect?.GetInChildren<EffectMgr>()?.obj = this;
}
