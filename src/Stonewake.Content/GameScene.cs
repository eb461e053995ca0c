/*
 * Registers the "Game" scene and assembles its objects. Install only hands Assemble to World.
 * Assemble makes the controller and its BattleMgr first, because the HUD and the menus are built
 * around that same battle.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The one scene that the title, the nights and the hub all play in.</summary>
public static class GameScene
{
    public const string ObeliskName = "obilisk";

    public static void Install() => World.RegisterScene("Game", Assemble);

    /// <summary>The base arena and the obelisk, dormant.</summary>
    public static SceneObject[] Setting() =>
        [Template.At(TemplatePath.BaseArena).Build(), Template.At(Obelisk.Path).Build()];

    private static IEnumerable<SceneObject> Assemble()
    {
        // GameContent.WorkAhead starts PaintingAhead, and this call comes before anything in the
        // scene is built.
        PaintingAhead.Await();
        var controller = new SceneObject("BattleMgr");
        BattleMgr battle = controller.Add(new BattleMgr
        {
            lockSphere = Template.At(TemplatePath.LockMarker).Build(),
            soundObj = SceneAudio.AddSharedSource(controller),
        });
        // The battle gets its tables before BattleHud and MenuScreens receive it.
        Campaign.Tables.HandTo(battle);
        Sounds.AddAmbience(controller, "ambience/night");

        // The lock marker was built above for the battle's field, and the same object is listed
        // here to be part of the scene.
        return
        [
            ApplicationObject.Build(),
            new SceneObject("NativeAudioMgr").Add<NativeAudioMgr>().Owner,
            .. Setting(),
            .. BattleHud.Build(battle),
            .. MenuScreens.Build(battle),
            SavingNotices.Canvas(),
            battle.lockSphere,
            controller,
        ];
    }
}
