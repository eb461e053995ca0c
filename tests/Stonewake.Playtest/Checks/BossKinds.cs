using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The scenes of every boss, as the bosses' own classes name them.</summary>
public static class BossKinds
{
    public static IReadOnlyList<BossScenes> Scenes { get; } =
    [
        .. from type in typeof(MonsterObj).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(MonsterObj)) && !type.IsAbstract
           let scenes = ((MonsterObj)Activator.CreateInstance(type)!).Scenes
           where scenes != BossScenes.Stranger
           orderby scenes.Intro
           select scenes,
    ];

    /// <summary>The scenes of the kind that a stage entry names.</summary>
    public static BossScenes Of(string monster) => Template.At(Roster.Folder + monster).Build().Get<MonsterObj>()!.Scenes;
}
