/*
 * Drives the hub of night 24 through its own click handlers and yields a name after each step,
 * while that state shows. The steps build on one another in one running game: Walk opens the hub
 * and hands it to Magic, Weapons and Replay in turn, then goes on from the restore menu that
 * Replay leaves open. The walk is lazy, so the next step runs only once the caller asks for
 * another name.
 */
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>The hub with all that it can say, and its four sub-menus with every magic and weapon.</summary>
public sealed class HubTour : IScreenTour
{
    private const float CrossFade = 1.1f;

    public IEnumerable<string> Walk()
    {
        PreparedGame game = MenuTour.InLanguage(() =>
        {
            // Runs as part of the preparation, just before the scene loads, so the hub starts with
            // these values in the save.
            PlayerPrefsMgr.SaveValue(PrefsKey.OneHandSword1, PrefsKey.OneHandSword1);
            PlayerPrefsMgr.SaveValue(PrefsKey.BigSword1, PrefsKey.BigSword1);
            PlayerPrefsMgr.SaveValue(PrefsKey.MagicSkill1, 4);
            TopSingleTone.isDevelopMode = true;
        });
        // The copy keeps the Prepare action above. A night later than the first makes Resume stop
        // with the hub open, which the use of midNightMgr below relies on.
        BattleMgr battle = (game with { Night = 24, Blessing = 6, Grudge = 9250, Table = MenuTour.ShortNights })
            .Resume();
        MidNightMgr hub = battle.midNightMgr!;
        hub.SetAttack();
        hub.SetSoulEnergy();
        yield return "hub";

        for (int topic = 0; topic < MenuTexts.HubDescriptions.Length; topic++)
        {
            hub.ClickStatDesc(topic);
            // Every topic is yielded so that its text is checked, but only the first gets a
            // picture.
            yield return topic == 0 ? "hub-description" : IScreenTour.Unpictured;
        }

        hub.BlessUpClick();
        yield return "hub-blessing";
        hub.ConfirmClose();

        // Concat starts each part only when the one before has run to its end, so Magic has left
        // its menu before Weapons opens another.
        foreach (string screen in Magic(hub).Concat(Weapons(hub)).Concat(Replay(hub))) yield return screen;

        // Short of grudge: every purchase but the stat at its highest turns red.
        CrossTo(hub.restoreMenu.SetRestoreMenu);
        battle.fGrudge = 300;
        // The grudge was changed on the controller directly, so the hub's text is set again
        // afterwards.
        hub.SetMidNightText(24, false);
        yield return "hub-short";

        // Both greens, each with its note: attack at the night's maximum, vitality at its top level.
        battle.fGrudge = 9250;
        battle.stageAbilityElementDic[24] = new StageAbilityElement { dataList = [1, 2, 3, 2] };
        hub.SetMidNightText(24, false);
        for (int press = 0; press < 3; press++) hub.SetVitalityLevel(true);
        yield return "hub-limits";
    }

    private static IEnumerable<string> Magic(MidNightMgr hub)
    {
        CrossTo(hub.ShowMagicMenu);
        hub.magicMenu.SlotArrowClick(2);
        for (int magic = 1; magic <= MagicMenu.Magics; magic++)
        {
            hub.magicMenu.SetMagic(magic, true);
            hub.magicMenu.MagicIconClick(magic);
            yield return magic == 3 ? "magic-shop" : IScreenTour.Unpictured;
        }

        CrossTo(() => hub.magicMenu.SetMagicMenu(false));
    }

    private static IEnumerable<string> Weapons(MidNightMgr hub)
    {
        WeaponMenu shop = hub.getWeaponMenu;
        CrossTo(hub.ShowGetWeaponMenu);
        yield return IScreenTour.Unpictured;
        foreach (var (index, (weapon, isOwned)) in shop.weaponScroller.Cast<WeaponData>().Index())
        {
            // The focus trails the entry by two rows but stops at 0: entries 0 to 2 focus row 0,
            // and entry 5 focuses row 3.
            shop.weaponScroller.FocusIndex(Math.Max(index - 2, 0));
            shop.ShowWeaponBtn(weapon, isOwned);
            yield return weapon is 2 or 103 or 203 ? $"armoury-{weapon}" : IScreenTour.Unpictured;
        }

        CrossTo(shop.SetWeaponMenu);
        CrossTo(hub.ShowWeaponMenu);
        hub.weaponMenu.ShowWeaponBtn(200, true);
        yield return "weapon-change";
        CrossTo(hub.weaponMenu.WeaponSelect);
    }

    private static IEnumerable<string> Replay(MidNightMgr hub)
    {
        CrossTo(hub.ShowRestoreMenu);
        hub.restoreMenu.ShowRestoreBtn(19);
        yield return "past-nights";
    }

    /// <summary>
    /// Runs frames for 1.1 real seconds after the click, so that the next step does not start in
    /// the middle of the change.
    /// </summary>
    private static void CrossTo(Action click)
    {
        click();
        RunFor(CrossFade);
    }
}
