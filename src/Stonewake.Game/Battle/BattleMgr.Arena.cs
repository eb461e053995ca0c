/*
 * Swaps the scenery and ambient light for the night being fought. ChangeStage looks the night up
 * in Arenas, hides the base arena and spawns the night's own, while stage 0 undoes this. Two
 * arenas in a row need stage 0 between them, because a new one replaces the reference in
 * battleStageObj without destroying the old; the boss defeat makes that call.
 */
namespace Stonewake.Game;

// Where each night is fought.
public sealed partial class BattleMgr
{
    public static readonly Colour FirelitAmbient = new(0.43f, 0.30f, 0.21f);

    /// <summary>
    /// The stage number that brings back the base arena.
    /// </summary>
    private const int BetweenNights = 0;

    /// <summary>Nights that are not listed are fought in the base arena.</summary>
    private static readonly (int First, int Last, string Template, Colour Ambient)[] Arenas =
    [
        (5, 17, "Prefab/Stage/Stage2", FirelitAmbient),
        (18, 30, "Prefab/Stage/Stage4", Atmosphere.MoonlitAmbient),
        (31, 38, "Prefab/Stage/Stage3", Atmosphere.MoonlitAmbient),
        (39, 51, "Prefab/Stage/Stage7", Atmosphere.MoonlitAmbient),
        (52, 59, "Prefab/Stage/Stage5", Atmosphere.MoonlitAmbient),
        (60, 64, "Prefab/Stage/Stage6", Atmosphere.MoonlitAmbient),
        (65, 76, "Prefab/Stage/Stage8", Atmosphere.MoonlitAmbient),
    ];

    /// <summary>The base arena.</summary>
    public SceneObject stageObj = null!;

    /// <summary>The running night's own arena, if it has one.</summary>
    public SceneObject? battleStageObj;

    public void ChangeStage(int stageNo)
    {
        if (stageNo == BetweenNights)
        {
            battleStageObj?.Destroy();
            (battleStageObj, stageObj.Active, Atmosphere.Ambient) = (null, true, Atmosphere.MoonlitAmbient);
        }
        else if (ArenaOf(stageNo) is var (path, ambient) && Resources.Load<Template>(path) is { } arena)
        {
            // Reached only if the night is listed and its template loads. Otherwise nothing
            // changes, so night 3 stays in the base arena.
            stageObj.Active = false;
            (battleStageObj, Atmosphere.Ambient) = (arena.Spawn(Vector3.Zero, Quaternion.Identity), ambient);
        }
    }

    /// <summary>
    /// Exactly one of the two is active after each call.
    /// </summary>
    public void ChangeObilisk(bool bMenu) =>
        (obiliskObj.menuObilisk.Active, obiliskObj.playObilisk.Active) = (bMenu, !bMenu);

    private static (string Template, Colour Ambient)? ArenaOf(int night)
    {
        // Both ends of a range belong to it: night 17 is the last in Stage2 and 18 the first in
        // Stage4. Nights 4 and 77 match nothing and give null.
        foreach (var (first, last, template, ambient) in Arenas)
        {
            if (night >= first && night <= last) return (template, ambient);
        }

        return null;
    }
}
