/*
 * Drives the hub's menus by clicks and then leaves for the next night. The order in Visit sets the
 * priorities: stat levels and soul energy may use the whole purse, the weapon waits until its
 * price fits above the reserve, and magic and blessings come only once the planned weapon is in
 * hand. Each step reads the purse anew, so it reckons with what the earlier ones left.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Spends grudge in the hub as a sensible player does: on the coming night first, and then for good.</summary>
public sealed class Shopper(MidNightMgr hub)
{
    private const int Bolt = 1, Blast = 2, HolySword = 3, BlessingPriceStep = 800;

    private static PlayerObj Me => Battle.playerObj;

    private static int Blessing => PlayerPrefsMgr.LoadValueInt(PrefsKey.BlessLevel, 0);

    private bool IsBossNight => Battle.bossStage.Contains(hub.iStageNo);

    /// <summary>What is kept back for buying the levels again after a death.</summary>
    private float Reserve => hub.iJourney > 1 ? 8000 : Math.Min(hub.iStageNo * 80, 3200);

    /// <summary>
    /// Negative while the purse is below the reserve. In the first journey the reserve is 800 on
    /// night 10 and stops growing at 3200 from night 40.
    /// </summary>
    private float Spare => Battle.fGrudge - Reserve;

    public void Visit()
    {
        BuyLevels();
        BuySoulEnergy(upTo: IsBossNight ? 1200 : hub.iStageNo > 16 ? 400 : 200);
        if (BuyWeapon(Gear.WeaponOn(hub.iStageNo, Battle.iNowJourney)))
        {
            BuyMagic();
            BuyBlessings();
        }

        Pointer.Click(LabelTexts.NextNight);
        // Waits until the hub is gone, because Playthrough would otherwise find it still there and
        // shop again.
        RunUntil(() => !hub.Exists());
    }

    /// <summary>
    /// Prices rise with the journey, so 100 becomes 300 in the third. The reserve is not held back
    /// here.
    /// </summary>
    private bool CanAfford(float firstJourneyPrice) => Battle.fGrudge >= firstJourneyPrice * hub.iJourney;

    private void BuyLevels()
    {
        (int Level, SceneObject Row, UiText Label)[] stats =
        [
            (Me.iVitalityLevel, hub.vitalityLevelObj, hub.vitalityLevel),
            (Me.iAttackLevel, hub.attackLevelObj, hub.attackLevel),
            (Me.iDefenseLevel, hub.defenseLevelObj, hub.defenseLevel),
            (Me.iResistLevel, hub.resistLevelObj, hub.resistLevel),
        ];
        foreach ((int level, SceneObject row, UiText label) in stats)
        {
            // Buys only the step from level 0 to 1. The levels were read before the first click,
            // and each row is clicked once at the most.
            if (level == 0 && row.Active && CanAfford(Const.c_aStatLevelUp[0])) Pointer.Click(label.Owner);
        }
    }

    private void BuySoulEnergy(float upTo)
    {
        // Rounds up so that the goal is reached: if one purchase added 50, a gap of 120 would take
        // three. Once the goal is met the count is zero or less and nothing is bought.
        int wanted = (int)MathF.Ceiling((upTo - Me.Variable.fSoulEnergy) / Const.c_fAddSoulEnergy);
        for (int i = 0; i < wanted && CanAfford(Const.c_fBuySoulEnergy); i++) Pointer.Click(hub.soulEnergy.Owner);
    }

    /// <summary>False while there is still saving up to do.</summary>
    private bool BuyWeapon(int weapon)
    {
        if (Me.iWeaponIdx == weapon) return true;
        if (Spare < WeaponMenu.PriceOf(weapon)) return false;

        WeaponMenu shop = hub.getWeaponMenu, rack = hub.weaponMenu;
        Pointer.Click(LabelTexts.Armoury);
        Pointer.ClickInList<WeaponGetInfoCell>(shop.weaponScroller.Owner, cell => cell.iWeapon == weapon);
        Pointer.Click(shop.weaponBtn);
        Pointer.Click(LabelTexts.Back);
        Pointer.Click(LabelTexts.ChangeWeapon);
        Pointer.ClickInList<WeaponInfoCell>(rack.weaponScroller.Owner, cell => cell.iWeapon == weapon);
        Pointer.Click(rack.weaponBtn);
        return true;
    }

    /// <summary>Magic is a luxury: it gets a quarter of what is spare at the most.</summary>
    private void BuyMagic()
    {
        List<int> basket = [];
        float budget = Spare / 4;
        foreach ((int magic, int stock) in ((int, int)[])[(Bolt, 2), (Blast, 1), (HolySword, IsBossNight ? 1 : 0)])
        {
            float price = Const.c_aBuyMagic[magic - 1] * hub.iJourney;
            // Starts from what is already carried, so only the shortfall goes into the basket. A
            // budget of 1000 at a price of 400 gives two and leaves 200 for the next kind.
            for (int count = hub.GetMagicCount(magic); count < stock && price <= budget; count++, budget -= price)
            {
                basket.Add(magic);
            }
        }

        if (basket.Count == 0) return;

        Pointer.Click(LabelTexts.Magic);
        foreach (int magic in basket) Pointer.Click(PlusButton(magic));
        Pointer.Click(LabelTexts.Ok);
    }

    /// <summary>The one before the arrow at the end of its row.</summary>
    private SceneObject PlusButton(int magic) =>
        hub.magicMenu.equipArrow[magic - 1].Parent!.GetAllInChildren<Button>(includeInactive: true)[^2].Owner;

    private void BuyBlessings()
    {
        // The price grows with the level: the fifth needs 4000 above the reserve. Spare is read
        // again before each purchase, while the level is counted here.
        for (int level = Blessing + 1; level <= Gear.TopBlessing && Spare >= BlessingPriceStep * level; level++)
        {
            Pointer.Click(hub.blessLevel.Owner);
            Pointer.Click(hub.confirmOKBtn);
        }
    }
}
