using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Everything that the player sees outside a fight.</summary>
public static class MenuScreens
{
    public const int HubOrder = 100, TitleOrder = 200, OptionsOrder = 600, EntryOrder = 700;

    /// <summary>Above the battle's cameras and below those of the staged scenes. The real player is not seen.</summary>
    public static Camera NewCamera() =>
        new() { Priority = 6, FieldOfView = 40, LayerMask = Layers.Visible };

    public static void Install()
    {
        Resources.Register(DirectionScene.Folder + DirectionScene.Hub, () => new Template(HubScreen.Build));
        Portraits.Install();
        WeaponIcons.Install();
    }

    /// <summary>The roots that the game scene starts with. The controller must have its guide by now.</summary>
    public static SceneObject[] Build(BattleMgr battle) =>
        [OptionsScreen.Build(battle), EncyclopediaPage.BuildEntry(battle), TitleScreen.Build()];
}
