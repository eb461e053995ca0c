using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The scenes of every boss, as the bosses' sheets name them.</summary>
public static class BossKinds
{
    public static IReadOnlyList<BossScenes> Scenes { get; } =
    [
        .. from name in MonsterKind.Names
           let boss = MonsterKind.SheetOf(name).Boss
           where boss is not null
           let scenes = MonsterKind.ScenesOf(boss)
           where scenes != BossScenes.Fallback
           orderby scenes.Intro
           select scenes,
    ];

    /// <summary>The scenes of the kind that a stage entry names.</summary>
    public static BossScenes Of(string monster) => Template.At(Roster.Folder + monster).Build().Get<MonsterObj>()!.Scenes;
}
