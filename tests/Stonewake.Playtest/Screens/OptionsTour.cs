/*
 * Shows the options popup in three games started one after another: in play on night 1, in play on
 * night 3 with a level bought, and from the hub of night 40. Each start loads the scene anew, so a
 * battle or popup reference serves only the game it was taken from. In the last game all steps
 * share one popup, and each page is left with BackClick before the next is opened.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The options popup in a night and between nights, with its pages and the whole encyclopedia.</summary>
public sealed class OptionsTour : IScreenTour
{
    public IEnumerable<string> Walk()
    {
        PreparedGame game = MenuTour.InLanguage() with { Table = MenuTour.ShortNights };
        game.Play().OptionPopup(bGamePad: false);
        yield return "pause";
        PreparedGame.Battle.optionPopup.ExitClick();
        yield return "pause-leave";

        // This loop must run to its end before the next Resume, since the method starts a game of
        // its own.
        foreach (string screen in LeavingLosesStrength(game with { Night = 3 })) yield return screen;

        // Resume, unlike Play, stops in the hub of a later night, so midNightMgr is there to open
        // the popup from.
        BattleMgr battle = (game with { Night = 40 }).Resume();
        OptionPopup popup = battle.optionPopup;
        battle.midNightMgr!.OptionPopup();
        yield return "options";
        popup.ExitClick();
        yield return "options-leave";
        // Answers the question about leaving before the settings are opened on the same popup.
        popup.NoClick();

        popup.SettingMenuClick();
        popup.settingMgr.lowQualityCheck.IsOn = true;
        yield return "settings-quality";
        popup.settingMgr.ConfirmClose();
        popup.BackClick(OptionPopup.SettingsPage);

        foreach (string screen in Moves(battle).Concat(Encyclopedia(battle))) yield return screen;

        popup.SetDevMenu();
        battle.bFrameInfo = false;
        yield return "developer-menu";
    }

    /// <summary>A night after the first, with a level bought: both ways out of it say what they cost.</summary>
    private static IEnumerable<string> LeavingLosesStrength(PreparedGame game)
    {
        BattleMgr battle = game.Play();
        (battle.playerObj.iAttackLevel, battle.playerObj.Variable.fSoulEnergy) = (1, 640);
        battle.OptionPopup(bGamePad: false);
        battle.optionPopup.ExitClick();
        yield return "pause-leave-losing";

        battle.optionPopup.NoClick();
        battle.optionPopup.SettingMenuClick();
        battle.optionPopup.settingMgr.lowQualityCheck.IsOn = true;
        yield return "pause-quality-losing";
    }

    private static IEnumerable<string> Moves(BattleMgr battle)
    {
        battle.optionPopup.ControlClick();
        foreach (int weapon in (int[])[0, 100, 200])
        {
            battle.playerObj.ChangeWeapon(weapon);
            // Asked for again after each change of weapon; the second page gives the picture, such
            // as controls-defence-100.
            battle.optionPopup.ControlClick(1);
            yield return IScreenTour.Unpictured;
            battle.optionPopup.ControlClick(2);
            yield return $"controls-defence-{weapon}";
        }

        battle.optionPopup.BackClick(OptionPopup.ControlsPage);
    }

    private static IEnumerable<string> Encyclopedia(BattleMgr battle)
    {
        battle.optionPopup.MonsterInfoClick();
        yield return "encyclopedia";
        // Sets all 32 bits of the stored value before the click that brings up the bosses.
        Preferences.SetInt(SettingKey.BossInfo, ~0);
        battle.optionPopup.monsterInfoMgr.ControlClick(1);
        yield return "encyclopedia-bosses";

        int monsters = MenuTexts.MonsterNames.Length;
        for (int entry = 0; entry < Portraits.Sittings.Count; entry++)
        {
            // One counter runs through two groups, and the second starts again at 0: with n
            // monster names, entry n - 1 is the last monster, entry n passes true and 0, and entry
            // n + 2 passes true and 2.
            battle.monsterInfoPopup.SetMonsterInfo(entry >= monsters, entry >= monsters ? entry - monsters : entry);
            yield return entry is 0 or 15 ? $"encyclopedia-entry-{entry}" : IScreenTour.Unpictured;
        }

        battle.monsterInfoPopup.BackClick();
        battle.optionPopup.BackClick(OptionPopup.EncyclopediaPage);
    }
}
