using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Tells the engine how to make everything that the game loads by path.</summary>
public static class GameContent
{
    /// <summary>Quick: a resource is only registered here, and made when it is first asked for.</summary>
    public static void Install()
    {
        SaveKeys.Install();
        Sounds.Install();
        MenuScreens.Install();
        PlayerContent.Install();
        Arenas.Install();
        BattleSprites.Install();
        TutorialBook.Install();
        Effects.Install();
        MonsterKind.Install();
        Campaign.Install();
        DirectionScenes.Install();
        GameScene.Install();
    }

    /// <summary>Starts on the slowest things that the first scene needs, while the window opens.</summary>
    public static void WorkAhead()
    {
        PlayerTemplate.CompileAhead();
        StringTable.ReadAhead();
        Task.Run(() => Resources.Load<Template>(TemplatePath.BaseArena));
        Task.Run(() => Mannequin.Player().Clip("stand"));
        Task.Run(() => Campaign.Tables);
        PaintingAhead.Start();
    }
}
