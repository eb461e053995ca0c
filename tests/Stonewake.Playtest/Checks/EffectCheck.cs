/*
 * Looks up the effects that are asked for by name and reports each missing one with its asker. Run
 * takes the names from two sources: the table NamedInCode, kept by hand, and the events in the
 * clips of the world objects, which FollowClips reads. Both end in Require, which joins prefix,
 * folder and name to a resource path. An effect newly named in code must be added to the table, or
 * it goes unchecked.
 */
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The rules pass over a missing effect, so every one that they or a clip name must be there.</summary>
public sealed class EffectCheck : ICheck
{
    private const string Prefix = "Prefab/Effect/";

    /// <summary>This name stands for one of two effects, which the rules choose between.</summary>
    private const string PriestStick = "Fx_009_Priest_Stick";

    /// <summary>
    /// The keys are folders below the prefix, so "Curs" is sought at Prefab/Effect/Damage/Curs.
    /// </summary>
    private static readonly Dictionary<string, string[]> NamedInCode = new()
    {
        ["Damage"] =
        [
            "Hit_Blood", "Hit_Blood_low", "Burst_Blood", "Burst_Blood_low", "Block_Sparks", "Fx_Explosion_Hit", "Curs",
            "Poison_tick_damage", "Fire_tick_damage", "blood_tick_damage",
        ],
        ["Common"] =
        [
            "Blood_01", "Blood_02", "Blood_03", "Blood_04", "HP_Recovery", "Damage_Recovery", "Soul_recovery",
            "Fx_Shield", "Fx_Shield_Hit", "Fx_Move", "Fx_Move_Small", "Fx_special_angry", "Fx_special_hallucination",
            "Fx_special_hallucination_Lady", "Fx_009_Priest_Stick_heal", "Fx_009_Priest_Stick_Berserk",
            "Fx_009_Priest_Stick_stick_attack_E", "Fx_031_HighPriest_Hole_Bomb", "Fx_Black_Ball_Explosion",
            "Fx_Black_Ball_Explosion_Bomb",
        ],
        ["Bullet"] =
        [
            "Fx_Shock_Player", "Fx_Black_Blood", "Fx_Explosion_Ball", "Fx_Magic_Shot_Blue", "Fx_Magic_Shot_Red",
            "Fx_050_Magor_Gas_Shot",
        ],
        ["Worn"] = [.. Content.StateLooks.EffectNames],
    };

    public void Run(Report report)
    {
        foreach (var (folder, names) in NamedInCode)
        {
            foreach (string name in names) Require(report, "the code", folder, name);
        }

        foreach (string path in Resources.PathsUnder("Prefab/WorldObject/"))
        {
            report.Attempt(path, () => FollowClips(report, path));
        }

        report.Figure("effects", Resources.PathsUnder(Prefix).Count());
    }

    private static void FollowClips(Report report, string path)
    {
        // The player brings several controllers and a monster one. A path that gives no template,
        // or an object without a CharObj, brings none and has nothing to follow.
        Controller?[] controllers = Resources.Load<Template>(path)?.Build().Get<CharObj>() switch
        {
            PlayerObj player => [.. player.AllControllers],
            { } monster => [monster.animator.Controller],
            _ => [],
        };

        foreach (Clip clip in controllers.SelectMany(controller => controller?.Clips ?? []))
        {
            foreach (ClipEvent due in clip.Events)
            {
                // The name is what stands before the first semicolon, so "Fx_Move;Hand" asks for
                // Fx_Move. Events without a text, or whose method has no folder, are skipped. The
                // bare priest's stick is left out here because the table lists its heal and
                // Berserk effects instead.
                if (FolderOf(due.Method) is { } folder && due.Text?.Split(';')[0] is { } name and not PriestStick)
                {
                    Require(report, $"{path}, {clip.Name}", folder, name);
                }
            }
        }
    }

    /// <summary>
    /// Decides by the method name stored in the clip; null means that the event is not checked for
    /// an effect.
    /// </summary>
    private static string? FolderOf(string method) => method switch
    {
        nameof(CharObj.OnEffect) or nameof(CharObj.OnEffectBone) or nameof(PlayerObj.OnCharging) => "Common",
        nameof(MonsterObj.OnAttackBullet) => "Bullet",
        _ => null,
    };

    private static void Require(Report report, string asker, string folder, string name)
    {
        if (!Resources.Has($"{Prefix}{folder}/{name}")) report.Problem($"{asker}: there is no effect {folder}/{name}");
    }
}
