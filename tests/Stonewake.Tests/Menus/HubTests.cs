/*
 * Plays the hub between nights: its stats, soul energy, blessings, weapons, magic and past nights.
 * Tests resume a prepared slot, click through the real widgets or call a handler directly, and
 * then compare the live hub with what reached the store, read by Flushed under keys that begin
 * with "0_". Ledger prices a saved slot independently of the shops, so that random clicking can be
 * checked at each flush. WinNight and Belongings serve the long test that shops, replays, wins and
 * restarts.
 */
using Stonewake.Game;
using Stonewake.Playtest;

namespace Stonewake.Tests;

public sealed class HubTests : MenuTest
{
    [Theory]
    [InlineData(1, 1, 3000)]
    [InlineData(2, 2, 30000.4f)]
    [InlineData(3, 3, 9999.6f)]
    public void NoOrderOfClicksMakesOrLosesGrudgeInAnyFlush(int seed, int journey, float grudge)
    {
        (Game() with { Night = 9, Journey = journey, Grudge = grudge }).Resume();
        // Journeys past the second are priced like the second, so journey 3 gets factor 2.
        var prices = new Ledger(Math.Min(journey, 2), Battle.playerObj.weaponScaleElementDic);
        int flushes = 0;
        Store.Saved += saved =>
        {
            // Counted so that the test can't pass with the checks below hardly ever run.
            flushes++;
            Assert.True((float)saved["0_Grudge"] >= 0);
            // What is left plus what was paid must come to the starting sum, or to that sum
            // rounded to a whole number: 30000.4 may become 30000, and 9999.6 may become 10000.
            Assert.Contains(MathF.Round(prices.Worth(saved), 1), (float[])[grudge, MathF.Round(grudge)]);
        };

        var dice = new Dice(seed);
        // These handlers are called directly, because random clicks on widgets are not relied on
        // to reach them.
        Action[] unbound =
        [
            () => Hub.SetVitalityLevel(true), () => Hub.SetAttackLevel(false), () => Hub.SetSoulEnergy(true),
            () => Hub.SetSoulEnergy(false), Hub.getWeaponMenu.WeaponSelect,
        ];
        for (int click = 0; click < 600; click++)
        {
            // While the blind is up the hub is between pages, so the next click waits for it to
            // go.
            RunUntil(() => !Hub.menuBlind.Active);
            // The direct calls belong to the hub's main page, so they are made only while it is
            // active, and at most on each sixteenth click.
            if (Hub.mainMenu[0].Owner.Active && click % 16 == 0) dice.Pick(unbound)();

            // The reachable widgets are gathered anew for each click, since the last one may have
            // opened or closed a page.
            Click(dice.Pick([.. Reachable.Where(StaysInTheHub)]));
            Assert.Equal(Battle.fGrudge, PlayerPrefsMgr.LoadValueFloat(PrefsKey.Grudge));
        }

        Assert.True(flushes > 20, $"Only {flushes} purchases were tried.");
    }

    /// <summary>
    /// A shop answers from the start of its fade in, so Back can be clicked before it is whole. The hub comes back whole
    /// and usable, and the shop's tutorial page, which would have opened at the end of the fade, waits for a visit.
    /// </summary>
    [Fact]
    public void BackWhileAShopFadesInBringsTheWholeHubBackAndKeepsTheShopsPage()
    {
        (Game(() => PlayerPrefsMgr.SaveValue(PrefsKey.GuideFlag, ~(1 << (TutorialPage.Magic - 1)))) with
        {
            Night = 9,
        }).Resume();
        Click("Magic");
        // Catches the fade part way: the shop is already showing, but not yet whole.
        RunUntil(() => Hub.magicCanvas is { Opacity: > 0.2f, Owner.IsShowing: true });
        Click("Back");

        RunUntil(() => Hub.mainMenu[0].Opacity == 1 && !Hub.magicCanvas.Owner.IsShowing, limit: 5);
        // Runs on for a while, so that a fade or tutorial still pending from the shop would show
        // up in the checks below.
        Frames(30);
        Assert.Equal(1, Hub.mainMenu[0].Opacity);
        Assert.False(Hub.menuBlind.Active);
        Assert.False(Battle.guideMgr.Owner.IsShowing);
        // The prepared flags have each bit set but the one for Magic. It must still be clear, or
        // the next visit would not open the page.
        Assert.False(Battle.GetGuideFlag(TutorialPage.Magic - 1));

        Click("Magic");
        RunUntil(() => Battle.guideMgr.Owner.IsShowing, limit: 5);
        Assert.Equal(TutorialPage.Magic, Battle.guideMgr.PageNumber);
    }

    /// <summary>
    /// The levels are bought first, out of the given grudge. With 1000, the first level takes 400
    /// and leaves 600, just enough for the next, so the stat reads as Chosen; with 999 only 599 is
    /// left and it reads as Refused. At the cap it is Complete, whatever is left.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 399, "Refused", "400")]
    [InlineData(0, 2, 400, "Available", "400")]
    [InlineData(1, 2, 999, "Refused", "600")]
    [InlineData(1, 2, 1000, "Chosen", "600")]
    [InlineData(1, 1, 400, "Complete", "400")]
    [InlineData(2, 2, 1000, "Complete", "0")]
    public void AStatShowsWhatItsNextLevelWouldTake(int levels, int cap, float grudge, string colour, string price)
    {
        (Game() with { Night = 9, Grudge = grudge }).Resume();
        // The first number is the cap on attack. The zeros leave defense without a level to buy,
        // and its row is hidden.
        Battle.stageAbilityElementDic[9] = new StageAbilityElement { dataList = [cap, 0, 0, 0] };
        // Draws the hub again, now that the night's entry has been replaced.
        Hub.SetMidNightText(9, false);
        for (int i = 0; i < levels; i++) Hub.SetAttackLevel(true);

        Assert.Equal(($"Attack {levels}/{cap}", price), (Hub.attackLevel.Text, Hub.needAttackGrudge.Text));
        Assert.Equal(typeof(MenuLook).GetField(colour)!.GetValue(null), Hub.attackLevel.Colour);
        Assert.False(Hub.defenseLevelObj.Active);

        // Neither red nor green is left to speak for itself.
        Frames(1);
        SceneObject face = Hub.attackLevel.Owner.Parent!;
        Assert.Equal(colour == "Refused", face.Find($"Text {MenuTexts.TooPoor}") is not null);
        Assert.Equal(colour == "Complete", face.Find($"Text {MenuTexts.AtHighest}") is not null);
        Assert.True(Hub.needAttackGrudge.Owner.Parent!.GetInChildren<UiImage>()!.Enabled);
    }

    [Fact]
    public void SoulEnergyIsBoughtUntilItIsFullAndThenAllGivenBack()
    {
        (Game(() => PlayerPrefsMgr.SaveValue(PrefsKey.SoulEnergy, 1200f)) with { Night = 9, Grudge = 5000 }).Resume();
        // Each of the first two clicks turns 400 grudge into 400 energy. The third finds it full
        // at 2000 and gives back 800, down to the 1200 it began with, so the two sums together
        // stay at 6200.
        foreach (var (energy, grudge) in ((float, float)[])[(1600, 4600), (2000, 4200), (1200, 5000)])
        {
            Click(Hub.soulEnergy.Owner);
            Assert.Equal((energy, grudge), (Flushed("0_SoulEnergy"), Flushed("0_Grudge")));
        }
    }

    [Fact]
    public void TheLastBlessingIsSoldOnceAndItsPopupIsModal()
    {
        (Game() with { Night = 9, Blessing = 19, Grudge = 50000 }).Resume();
        Click("Blessing");
        // Only the popup's two answers can be reached; the hub behind it is covered.
        Assert.Equal(2, Reachable.Count());
        Click("Yes");

        Assert.DoesNotContain(Reachable, widget => Says(widget, "Yes"));
        // Level 20 costs 800 × 20 = 16000, which leaves 34000 of the 50000.
        Assert.Equal((20, 34000f), (Flushed("0_BlessLevel"), Flushed("0_Grudge")));
        Assert.False(Hub.needBlessGrudge.Owner.Active);
    }

    [Fact]
    public void ConfirmOkDoesNotCheckThePriceAgainOnlyBlessUpClickOpensIt()
    {
        (Game() with { Night = 9, Blessing = 2, Grudge = 2400 }).Resume();
        Click("Blessing");
        // Lowers the balance after the popup has opened. Yes still charges the 2400 of level 3, so
        // 100 becomes -2300.
        Battle.fGrudge = 100;
        Click("Yes");

        Assert.Equal((3, -2300f), (Flushed("0_BlessLevel"), Flushed("0_Grudge")));
        Assert.Equal("Lv.3", Hub.blessLevel.Text);
        Assert.False(Hub.confirmPopup.Active);
    }

    [Fact]
    public void ADearWeaponChosenAfterACheapOneCannotBeBought()
    {
        (Game() with { Night = 9, Grudge = 3000 }).Resume();
        Click("Armoury");
        Click("Pilgrim’s Sabre");
        Assert.True(Hub.getWeaponMenu.weaponBtn.Active);

        Click("Soul Drinker");
        Assert.False(Hub.getWeaponMenu.weaponBtn.Active);
        // Calls the handler past the hidden button, to show that the purchase is refused there as
        // well.
        Hub.getWeaponMenu.WeaponSelect();
        Assert.Equal((3000, false), (Battle.fGrudge, PlayerPrefsMgr.HasKey(PrefsKey.TwoHandSword5)));
    }

    [Fact]
    public void ChargesAreCappedAndOnlyBoughtByOkButSlotsChangeAtOnce()
    {
        (Game() with { Night = 9, Grudge = 5000 }).Resume();
        MagicMenu shop = Hub.magicMenu;
        Click("Magic");
        AwaitReach("OK");
        // Ten charges at 100 each take 1000 of the 5000. The eleventh call meets the cap and costs
        // nothing, so 4000 is left.
        for (int i = 0; i < 11; i++) shop.SetMagic(1, true);
        Assert.Equal(("10/10(+10)", "4000"), (shop.haveCnt1.Text, shop.grudgeText.Text));

        Assert.DoesNotContain(shop.equipArrow, arrow => arrow.Active);
        Click(shop.magicSlot[1].arrow);
        Assert.Equal([false, true, false, true, true], shop.equipArrow.Select(arrow => arrow.Active));
        // The fifth arrow stores magic number 5 in the second slot.
        Click(shop.equipArrow[4]);
        PressEscape();

        // Leaving by Escape drops the ten charges and their price, while the slot keeps its new
        // magic.
        Assert.Equal((5, 0, 5000f), (Flushed("0_MagicSlot2"), Flushed("0_MagicSkill1"), Flushed("0_Grudge")));
    }

    [Fact]
    public void PurchasesAReplayAndTheNextNightAreAllKeptOverARestart()
    {
        (Game() with { Night = 6, Grudge = 8000 }).Resume();
        BuyOneOfEverything();
        float afterShopping = Battle.fGrudge;
        // In the order of purchase: an attack level, soul energy, the first blessing, one charge
        // of the second magic, and the sabre.
        Assert.Equal(8000 - 400 - 400 - 800 - 300 - WeaponMenu.PriceOf(1), afterShopping);

        Click("Past Nights");
        Click("Night 4 · Boss");
        Assert.False(Hub.restoreMenu.restoreStartBtn.Active);
        Click("Night 2");
        Click("Replay night 2");
        // Winning an old night brings back the hub of night 6, so a replay earns grudge but does
        // not move the slot on.
        WinNight(2, hubAfter: 6);
        Assert.True(Battle.fGrudge > afterShopping);

        Click("Face the Night");
        WinNight(6, hubAfter: 7);
        var before = Belongings();

        // With no flush at quitting, as after a crash.
        FreshProcess.Begin();
        Preferences.Open(Store);
        Content.GameContent.Install();
        World.LoadScene(0);
        Frames(1);
        OpenSlots();
        Assert.Equal("Night 7", Title!.slot1Text.Text);
        Click("Night 7");
        Click("Start");
        // Belongings reads the live hub and player, so both must be back before the comparison.
        AwaitReach("Face the Night");

        Assert.Equal(before, Belongings());
        Assert.Equal((1, 1, "Lv.1"), (before.Weapon, before.Charges, before.Blessing));
    }

    private static (float, int Weapon, int Charges, string Blessing, float, int, string) Belongings() => (
        Battle.fGrudge, Battle.playerObj.iWeaponIdx, Battle.iMagicSkill2, Hub.blessLevel.Text, Battle.playerObj.fMaxHp,
        Battle.playerObj.iAttackLevel, Hub.spiritualPowerText.Text);

    private static void BuyOneOfEverything()
    {
        Click("Attack 0/1");
        Click(Hub.soulEnergy.Owner);
        Click("Blessing");
        Click("Yes");

        Click("Magic");
        AwaitReach("OK");
        // Finds the control by its place beside the count, as the third child of their parent; a
        // new order of children there would break this step.
        Click(Hub.magicMenu.haveCnt2.Owner.Parent!.Children[2]);
        Click("OK");

        // Buying does not put the weapon in hand. It is taken up on a separate page, reached by
        // going back to the hub first.
        string[] path = ["Armoury", "Pilgrim’s Sabre", "Buy", "Back", "Change Weapon", "Pilgrim’s Sabre", "Take up"];
        foreach (string words in path) Click(words);
    }

    private static void WinNight(int night, int hubAfter)
    {
        RunUntil(Battle.isPlaying);
        Assert.Equal(night, Battle.stageNo);
        // The fixed seed gives the scripted player the same choices on each run.
        Assert.Equal(Outcome.Won, new NightRun(ScriptedPlayer.Of(Style.Skilled, seed: 1)).Play());
        AwaitReach("Face the Night");
        Assert.Equal(hubAfter, Hub.iStageNo);
    }

    /// <summary>Everything but the options and the two ways into a night.</summary>
    private static bool StaysInTheHub(Widget widget) =>
        widget.Owner != Hub.restoreMenu.restoreStartBtn && !Says(widget, "Face the Night")
        && (widget.Owner.Get<Shortcut>() is null || widget.Owner.GetInChildren<UiText>() is not null);

    /// <summary>Works out from a saved slot what it has and what it paid for all that it owns.</summary>
    private sealed class Ledger(int factor, WeaponScaleElementDic weapons)
    {
        /// <summary>
        /// A weapon's index is the first index of its kind plus its number less one: BigSword3 is
        /// 200 + 3 - 1 = 202. The two-handed list starts at 2, so index 0 is never counted.
        /// </summary>
        private static readonly (string Key, int FirstIndex, int[] Numbers)[] WeaponKeys =
            [("TwoHandSword", 0, [2, 3, 4, 5]), ("OneHandSword", 100, [1, 2, 3, 4]), ("BigSword", 200, [1, 2, 3, 4])];

        /// <summary>
        /// Adds the grudge left in slot 0 to the price of all it holds. Grudge and soul energy must
        /// be in the save as floats, or the cast or lookup throws.
        /// </summary>
        public float Worth(IReadOnlyDictionary<string, object> saved)
        {
            // A key that is missing, or holds something other than an int, counts as none.
            int Count(string name) => saved.GetValueOrDefault($"0_{name}") as int? ?? 0;

            int levels = Count("AttackLevel") + Count("DefenseLevel") + Count("VitalityLevel") + Count("ResistLevel");
            int magic = ((int[])[100, 300, 1500, 1000, 800])
                .Select((price, i) => price * Count($"MagicSkill{i + 1}")).Sum();
            float arms = WeaponKeys.Sum(kind => kind.Numbers
                .Where(number => saved.ContainsKey($"0_{kind.Key}{number}"))
                .Sum(number => weapons[kind.FirstIndex + number - 1].fAmount));
            int blessings = Count("BlessLevel");

            // The factor raises the price of levels, soul energy and magic, but not of weapons or
            // blessings. Blessing k costs 800 × k, so b of them come to 400 × b × (b + 1): three
            // cost 800 + 1600 + 2400 = 4800.
            return (float)saved["0_Grudge"] + factor * (400 * levels + (float)saved["0_SoulEnergy"] + magic)
                + arms + 400 * blessings * (blessings + 1);
        }
    }
}
